namespace Zorblers.Game.Loot;

/// <summary>All the glows of a <see cref="Lighting"/> in one small picture that is drawn magnified: one layer to blend instead of three.</summary>
internal sealed class Halo : Painted<Halo.Glows>
{
    private const float Diameter = 1400;
    private const float CoreDiameter = 860;
    private const float Magnification = 7;

    private static readonly float[] Falloff = [1, 0.7f, 0.32f, 0.09f, 0];
    private static readonly float[] Plateau = [1, 1, 0.85f, 0.35f, 0];

    public Halo() => (At, Scale) = (Place.Centre(Diameter / Magnification, Diameter / Magnification), new(Magnification));

    public Glows Colours { get; set; }

    protected override Glows Look => Colours;

    protected override void Paint(SKCanvas canvas, SKRect area, Glows look)
    {
        Glow(look.Ground, Plateau, 1);
        Glow(look.Light, Falloff, 1);
        Glow(look.Core, Falloff, look.CoreScale * CoreDiameter / Diameter);

        void Glow(SKColor colour, float[] opacities, float size)
        {
            SKColor[] stops = [.. opacities.Select(opacity => colour.WithAlpha((byte)(colour.Alpha * opacity)))];
            using var gradient = SKShader.CreateRadialGradient(new(area.MidX, area.MidY), size * area.Width / 2, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = gradient };
            canvas.DrawRect(area, paint);
        }
    }

    /// <summary>From the widest to the narrowest; a transparent one is left out.</summary>
    public readonly record struct Glows(SKColor Ground, SKColor Light, SKColor Core, float CoreScale);
}
