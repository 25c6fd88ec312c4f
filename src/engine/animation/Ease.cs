namespace Zorblers.Engine;

/// <summary>How a value travels between two keys.</summary>
public enum Ease
{
    /// <summary>Sets off briskly and settles: the house easing.</summary>
    Out,

    /// <summary>Gathers speed, like a fall.</summary>
    In,

    /// <summary>Gentle at both ends, for things that sway and breathe.</summary>
    InOut,

    /// <summary>Overshoots a little and comes back, for things that pop.</summary>
    Back,

    /// <summary>At an even pace.</summary>
    Linear,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share, 0 to 1, of the time.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        Ease.Out => 1 - MathF.Pow(1 - time, 3),
        Ease.In => time * time,
        Ease.InOut => (1 - MathF.Cos(time * MathF.PI)) / 2,
        Ease.Back => 1 + ((Overshoot + 1) * MathF.Pow(time - 1, 3)) + (Overshoot * MathF.Pow(time - 1, 2)),
        _ => time,
    };
}
