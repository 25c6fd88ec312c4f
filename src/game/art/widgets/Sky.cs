namespace Zorblers.Game.Art;

/// <summary>The three tones of a sky, from the zenith to the horizon.</summary>
public readonly record struct SkyColours(SKColor Top, SKColor Middle, SKColor Bottom)
{
    public static readonly SkyColours Dusk = new(0xff2a2a8c, 0xff7a4fd0, 0xffff9d8a);
    public static readonly SkyColours Night = new(0xff191552, 0xff3c2a8c, 0xff8a4f9c);
    public static readonly SkyColours Lagoon = new(0xff1c2f86, 0xff2a7fc4, 0xff8fe3cf);
    public static readonly SkyColours Ember = new(0xff3a1f7c, 0xffb5478f, 0xffffb070);

    /// <summary>A sky around one colour, such as a rarity's.</summary>
    public static SkyColours Around(SKColor colour) => new(colour.Towards(Theme.Ink, 0.7f), colour.Towards(Theme.Ink, 0.3f), colour.Towards(Theme.Cream, 0.25f));
}

/// <summary>A starry gradient over the whole window.</summary>
public class Sky : Painted<SkyColours>
{
    private const int Stars = 110;

    public Sky(SkyColours colours) => (Colours, At) = (colours, Place.Screen);

    public SkyColours Colours { get; set; }

    protected override SkyColours Look => Colours;

    protected override bool IsOpaque => true;

    /// <summary>Paints a sky of some colours over an area, in design pixels, from its top left corner.</summary>
    public static void Paint(SKCanvas canvas, SKSize area, SkyColours look)
    {
        using var gradient = SKShader.CreateLinearGradient(default, new(0, area.Height), [look.Top, look.Middle, look.Bottom], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawPaint(paint);

        (paint.Shader, paint.IsAntialias) = (null, true);
        for (var star = 1; star <= Stars; star++)
        {
            // The fractions of a steep sine scatter the stars alike on every launch. None is sown in the band of a screen's
            // title, where a star would pass for the dot of a letter.
            var (x, y, size) = (Scatter(star * 12.99), Scatter(star * 78.23), Scatter(star * 37.72));
            var radius = 1.5f + (2.5f * size * size);
            var top = TopBar.Height + radius;
            paint.Color = SKColors.White.WithAlpha((byte)(190 * (1 - y) * (0.4f + (0.6f * size))));
            canvas.DrawCircle(x * area.Width, top + (y * ((area.Height * 0.8f) - top)), radius, paint);
        }
    }

    protected override void Paint(SKCanvas canvas, SKRect area, SkyColours look) => Paint(canvas, area.Size, look);

    private static float Scatter(double seed) => (float)Math.Abs(Math.Sin(seed) * 43758.5453 % 1);
}
