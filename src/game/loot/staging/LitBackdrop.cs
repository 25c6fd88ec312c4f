namespace Zorblers.Game.Loot;

/// <summary>The opaque backdrop of boxes, drops and reveals. Its ground is a flat fill, which costs far less to draw than a picture.</summary>
internal sealed class LitBackdrop : Node
{
    /// <summary>How fast the rays of a box or a reveal turn, in degrees a second.</summary>
    public const float RaySpeed = 30;

    private const string Clouds = "fx/clouds";

    private static readonly Motion Bloom = new Motion().Scale(0.45f).To(1, 0.5f);

    private readonly Box ground = new(Theme.Ink);
    private readonly Picture picture = new() { Fit = Fit.Cover, Detail = 0.75f };
    private readonly Picture leftClouds = new(Clouds) { At = Place.BottomLeft(810, 290, -2, -2) };
    private readonly Picture rightClouds = new(Clouds) { At = Place.BottomRight(810, 290, -2, -2), Scale = new(-1, 1) };
    private readonly Tiles pattern = Patterns.Sliding(tile: 360);
    private readonly Picture rays = new("fx/rays_ring") { At = Place.Centre(1600, 1600), Detail = 0.5f };
    private readonly Halo halo = new();
    private readonly Node light;

    public LitBackdrop()
    {
        At = Place.Screen;
        light = new() { Children = { halo, rays } };
        Focus = new() { Children = { light } };
        Children.Add([ground, picture, leftClouds, rightClouds, pattern, Focus]);
        Show(new(Theme.Ink));
    }

    /// <summary>Carries the rays and the glows: move it to keep them behind the prize.</summary>
    public Node Focus { get; }

    /// <summary>Ground pictures that are about to be shown.</summary>
    public IReadOnlyList<string> Preload
    {
        set => picture.Preload = value;
    }

    /// <summary>Changes the whole backdrop at once; the light swells from the middle.</summary>
    public void Show(Lighting lighting)
    {
        var plain = lighting.Picture is null;
        ground.Active = leftClouds.Active = rightClouds.Active = plain;
        picture.Path = lighting.Picture;

        // The ground has its full colour around the prize and in the clouds, and is deeper everywhere else.
        (ground.Colour, leftClouds.Tint, rightClouds.Tint) = (Deepened(lighting.Ground), lighting.Ground, lighting.Ground);
        halo.Colours = new(plain ? lighting.Ground : default, lighting.Light, lighting.Core, lighting.CoreScale);
        (pattern.Path, pattern.AlternatePath, pattern.Tint) = (lighting.Pattern, lighting.AlternatePattern, lighting.PatternTint);

        // Transparent rather than inactive, so that the picture is ready when it is wanted.
        (rays.Tint, rays.Opacity) = (lighting.Rays, lighting.Rays.Alpha > 0 ? 1 : 0);
        light.Play(Bloom);
    }

    /// <summary>Turns the rays on by one frame.</summary>
    public void TurnRays(float degreesPerSecond) => rays.Rotation = (rays.Rotation + (degreesPerSecond * Stage.FrameTime)) % 360;

    // Green is taken down most, so that yellow deepens to amber and not to olive.
    private static SKColor Deepened(SKColor colour) => new((byte)(colour.Red * 0.88f), (byte)(colour.Green * 0.72f), (byte)(colour.Blue * 0.82f));
}
