using System.Collections.Immutable;

namespace Zorblers.Engine;

/// <summary>The course of one property in a <see cref="Motion"/>.</summary>
internal sealed record MotionTrack(float? From, Func<Node, float> Get, Action<Node, float> Set, ImmutableArray<MotionTrack.Key> Keys)
{
    /// <summary>What the track magnifies: both axes, one of them, or nothing.</summary>
    public Vector2 Magnifies { get; init; }

    /// <summary>Whether the track is a <see cref="Motion.Swell"/>, which the node's size tempers.</summary>
    public bool Swells { get; init; }

    /// <summary>The largest value that the track reaches, given the one that it starts from.</summary>
    public float Highest(float start) => Keys.Aggregate(start, (highest, key) => Math.Max(highest, key.Value ?? highest));

    public float ValueAt(float time, float start)
    {
        foreach (var key in Keys)
        {
            var end = key.Value ?? start;
            if (time < key.Seconds)
            {
                return float.Lerp(start, end, key.Ease.At(time / key.Seconds));
            }

            (time, start) = (time - key.Seconds, end);
        }

        return start;
    }

    /// <summary>One stretch of a track; without a value it is a wait.</summary>
    public readonly record struct Key(float? Value, float Seconds, Ease Ease);
}
