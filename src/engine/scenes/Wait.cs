namespace Zorblers.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(int frames, Func<bool>? condition) => (Frames, Condition) = (Math.Max(frames, 1), condition);

    internal int Frames { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>For a time.</summary>
    public static Wait Seconds(float seconds) => new((int)MathF.Round(seconds * Stage.FrameRate), null);

    /// <summary>Until a condition, tested once a frame, holds.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);
}
