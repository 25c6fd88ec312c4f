namespace Zorblers.Game.Loot;

/// <summary>The opaque backdrop of boxes, drops and reveals. It changes colour by tinting, so a change costs no drawing.</summary>
public sealed class LitBackdrop : Node
{
    private const string Ground = "fx/ground";

    private static readonly Motion Bloom = new Motion().Scale(0.45f).To(1, 0.5f);

    private readonly Picture ground = new(Ground) { Fit = Fit.Cover, Detail = 0.75f };
    private readonly Tiles pattern = Patterns.Moving(tile: 360);
    private readonly Picture light = Glow(1500);
    private readonly Picture core = Glow(860);
    private readonly Node halo;
    private readonly Rays rays;

    /// <param name="raySpeed">In degrees a second.</param>
    public LitBackdrop(float raySpeed)
    {
        At = Place.Screen;
        rays = new(raySpeed) { At = Place.Centre(1900, 1900) };
        halo = new() { Children = { rays, light, core } };
        Focus = new() { Children = { halo } };
        Children.Add([ground, pattern, Focus]);
        Show(new(Theme.Ink));
    }

    /// <summary>Carries the rays and the glows: move it to keep them behind the prize.</summary>
    public Node Focus { get; }

    /// <summary>Ground pictures that are about to be shown.</summary>
    public IReadOnlyList<string> Preload
    {
        set => ground.Preload = [Ground, .. value];
    }

    /// <summary>Changes the whole backdrop at once; the light swells from the middle.</summary>
    public void Show(Lighting lighting)
    {
        (ground.Path, ground.Tint) = lighting.Picture is null ? (Ground, lighting.Ground) : (lighting.Picture, SKColors.White);
        (pattern.Path, pattern.AlternatePath, pattern.Tint) = (lighting.Pattern, lighting.AlternatePattern, lighting.PatternTint);
        Tint(rays, lighting.Rays);
        Tint(light, lighting.Light);
        Tint(core, lighting.Core);
        core.Scale = new(lighting.CoreScale);
        halo.Play(Bloom);
    }

    private static Picture Glow(float size) => new("fx/glow") { At = Place.Centre(size, size), Detail = 0.25f };

    // Transparent rather than inactive, so that the picture is ready when it is wanted.
    private static void Tint(Picture layer, SKColor colour) => (layer.Tint, layer.Opacity) = (colour, colour.Alpha > 0 ? 1 : 0);
}
