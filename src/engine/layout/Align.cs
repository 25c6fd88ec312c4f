namespace Zorblers.Engine;

/// <summary>Where something sits along an axis when it has room to spare.</summary>
public enum Align
{
    /// <summary>At the left or the top.</summary>
    Start,

    /// <summary>In the middle.</summary>
    Centre,

    /// <summary>At the right or the bottom.</summary>
    End,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => (int)align * spare / 2;
}
