namespace Zorblers.Game.Loot;

/// <summary>What a <see cref="LitBackdrop"/> shows, from the back to the front. A layer whose colour is not set is left out.</summary>
/// <param name="Ground">The colour of the whole window.</param>
public sealed record Lighting(SKColor Ground)
{
    /// <summary>A picture that covers the window in place of the ground.</summary>
    public string? Picture { get; init; }

    /// <summary>The picture of a sliding pattern.</summary>
    public string? Pattern { get; init; }

    /// <summary>A second picture for every other tile of the pattern.</summary>
    public string? AlternatePattern { get; init; }

    /// <summary>The pattern's colour and opacity.</summary>
    public SKColor PatternTint { get; init; }

    /// <summary>The turning rays.</summary>
    public SKColor Rays { get; init; }

    /// <summary>The wide glow around the prize.</summary>
    public SKColor Light { get; init; }

    /// <summary>The small, bright glow right behind the prize.</summary>
    public SKColor Core { get; init; }

    /// <summary>The magnification of that glow.</summary>
    public float CoreScale { get; init; } = 1;

    /// <summary>A ground under two white pictures laid like a chessboard.</summary>
    internal static Lighting Chequered(SKColor ground, string picture, float opacity) =>
        new(ground) { Pattern = picture, AlternatePattern = picture + "2", PatternTint = Faded(SKColors.White, opacity) };

    internal static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)MathF.Round(255 * opacity));
}
