namespace Zorblers.Engine;

public partial class Node
{
    private MotionPlayer? motion;

    /// <summary>The animation state last played. Setting it plays one from its start; null stops, as <see cref="Stop"/> does.</summary>
    public Motion? Motion
    {
        get => motion?.Motion;
        set
        {
            if (value is null)
            {
                Stop();
            }
            else
            {
                Play(value);
            }
        }
    }

    /// <summary>An animation state that plays when the node first appears, and again whenever it is made active.</summary>
    public Motion? Entrance
    {
        get;
        init => Motion = field = value;
    }

    /// <summary>The magnification, across and down, that a looping animation state reaches at most; one for any other.</summary>
    internal Vector2 LoopingMagnification => motion is { Motion.Loops: true, IsFinished: false } ? motion.Fullest(this) : Vector2.One;

    /// <summary>Whether an animation state is still moving the node.</summary>
    public bool IsPlaying => motion is { IsFinished: false };

    /// <summary>Plays an animation state from its start, in place of the one that was playing. It only runs while the node is active.</summary>
    public void Play(Motion state)
    {
        var next = new MotionPlayer(state, this);
        Stop();
        motion = next;
        next.Apply(this);
    }

    /// <summary>Ends the animation state, leaving the node as the state would have left it at its end.</summary>
    public void Stop()
    {
        motion?.Finish(this);
        motion = null;
    }
}
