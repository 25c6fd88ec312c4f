using System.Collections.Immutable;

namespace Zorblers.Engine;

/// <summary>The course of one property in a <see cref="Motion"/>.</summary>
internal sealed record MotionTrack(float? From, Func<Node, float> Get, Action<Node, float> Set, ImmutableArray<MotionTrack.Key> Keys)
{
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
