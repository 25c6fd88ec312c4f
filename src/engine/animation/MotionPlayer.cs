/*
 * Runs one Motion on one node by keeping a clock and the value from which each track starts.
 * Advance moves the clock and writes the tracks' values to the node, then loops, or finishes and
 * plays the next motion.
 */
namespace Zorblers.Engine;

/// <summary>How far one node has come through a <see cref="Engine.Motion"/>.</summary>
internal sealed class MotionPlayer
{
    private readonly float[] starts;
    private float time;

    public MotionPlayer(Motion motion, Node node)
    {
        Motion = motion;
        // Read once, so a loop returns to these same values each time round.
        starts = [.. motion.Tracks.Select(track => track.From ?? track.Get(node))];
        // A delay of 0.5 starts the clock at -0.5; Apply clamps that to 0, which holds the first
        // values.
        time = -motion.Delay;
    }

    public Motion Motion { get; }

    public bool IsFinished { get; private set; }

    /// <summary>The magnification, across and down, that the state reaches at most.</summary>
    public Vector2 Fullest(Node node) => Motion.Fullest(node, starts);

    public void Advance(Node node)
    {
        if (IsFinished)
        {
            return;
        }

        time += Stage.FrameTime;
        if (time < Motion.Duration)
        {
            Apply(node);
        }
        else if (Motion.Loops)
        {
            // Keeps the overshoot, so that the loop does not drift: 1.01 of 1 second goes on at
            // 0.01.
            time -= Motion.Duration;
            Apply(node);
        }
        else
        {
            // The end values must be on the node before the next motion plays, since its tracks
            // may start from them.
            Finish(node);
            if (Motion.Next is { } next)
            {
                node.Play(next);
            }
        }
    }

    /// <summary>
    /// Infinite time outlasts every key, so ValueAt returns each track's last value.
    /// </summary>
    public void Finish(Node node)
    {
        if (!IsFinished)
        {
            (time, IsFinished) = (float.PositiveInfinity, true);
            Apply(node);
        }
    }

    public void Apply(Node node)
    {
        for (var index = 0; index < starts.Length; index++)
        {
            var track = Motion.Tracks[index];
            track.Set(node, track.ValueAt(Math.Max(time, 0), starts[index]));
        }
    }
}
