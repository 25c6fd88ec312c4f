namespace Zorblers.Game.Art;

/// <summary>How a <see cref="Panel"/> stands against what is behind it.</summary>
public enum PanelStyle
{
    /// <summary>With a gloss, a lower lip and a shadow: buttons, cards and dialogs.</summary>
    Raised,

    /// <summary>One colour inside the outline: bands and tags.</summary>
    Flat,

    /// <summary>Dark and see-through: pills, fields and the ground under lists.</summary>
    Well,
}

/// <summary>A rounded, outlined plate.</summary>
public class Panel : Painted<Panel.Plate>
{
    private const float Drop = 8;

    // Taller than this, a gloss band would read as a title bar; such a panel gets a fine highlight instead.
    private const float TallestGlossy = 460;

    private SKColor? colour;

    public PanelStyle Style { get; set; }

    /// <summary>The fill: unless set, blue, or the night colour for a well.</summary>
    public SKColor Colour
    {
        get => colour ?? (Style == PanelStyle.Well ? Theme.Night : Theme.Blue);
        set => colour = value;
    }

    public float Radius { get; set; } = Theme.Radius;

    /// <summary>A bright line inside the outline, for something chosen or claimable; transparent for none.</summary>
    public SKColor Rim { get; set; }

    /// <summary>A soft light in the middle, for a card that shows a character or a prize; transparent for none.</summary>
    public SKColor Glow { get; set; }

    /// <summary>
    /// The sky that a see-through plate stands still on, for a large one: the plate is painted over its part of the sky as
    /// one opaque picture, which hides the sky and the faint clouds beneath it rather than being drawn over them.
    /// </summary>
    public Sky? Over { get; init; }

    protected override Plate Look => new(Style, Colour, Radius, Rim, Glow, Beneath());

    protected override bool IsOpaque => Over is not null;

    protected override float Bleed => Style == PanelStyle.Raised ? Drop + Theme.Outline : Theme.Outline;

    protected override void Paint(SKCanvas canvas, SKRect area, Plate look)
    {
        if (look.Ground is { } ground)
        {
            // The sky's own pixels, from the whole pixel of the window where this picture starts.
            canvas.Save();
            canvas.ResetMatrix();
            canvas.Translate(-ground.Corner.X, -ground.Corner.Y);
            canvas.Scale(ground.Scale);
            Sky.Paint(canvas, new SKSize(ground.Size.Width / ground.Scale, ground.Size.Height / ground.Scale), ground.Colours);
            canvas.Restore();
        }

        var radius = Math.Min(look.Radius, Math.Min(area.Width, area.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };

        void Draw(SKRect rect, float corner, SKColor ink, float stroke = 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (ink, stroke > 0, stroke);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }

        if (look.Style == PanelStyle.Raised)
        {
            var lip = Math.Clamp(area.Height * 0.1f, 6, 13);
            Draw(SKRect.Inflate(area, 2, 2) with { Top = area.Top + Drop, Bottom = area.Bottom + Drop + 1 }, radius + 2, Theme.Veil.WithAlpha(80));
            Draw(area, radius, look.Colour.Towards(Theme.Ink, 0.3f));
            Draw(area with { Bottom = area.Bottom - lip }, radius, look.Colour);

            canvas.Save();
            using var inside = new SKRoundRect(SKRect.Inflate(area, -9, -8), Math.Max(radius - 8, 4));
            canvas.ClipRoundRect(inside, antialias: true);
            var gloss = area.Height > TallestGlossy ? 10 : Math.Min(area.Height * 0.3f, 30);
            Draw(SKRect.Create(9, 8, area.Width - 18, gloss), Math.Min(gloss / 2, 13), SKColors.White.WithAlpha(area.Height > TallestGlossy ? (byte)24 : (byte)40));
            canvas.Restore();
        }
        else
        {
            Draw(area, radius, look.Colour);
        }

        if (look.Glow.Alpha > 0)
        {
            using var light = SKShader.CreateRadialGradient(new(area.MidX, area.MidY), Math.Max(area.Width, area.Height) / 2, [look.Glow, look.Glow.WithAlpha(0)], SKShaderTileMode.Clamp);
            paint.Shader = light;
            Draw(area, radius, SKColors.White);
            paint.Shader = null;
        }

        if (look.Rim.Alpha > 0)
        {
            Draw(SKRect.Inflate(area, -5, -5), Math.Max(radius - 5, 0), look.Rim, 6);
        }

        Draw(area, radius, Theme.Ink, look.Style == PanelStyle.Raised ? Theme.Outline : Theme.Outline - 1);
    }

    /// <summary>Where the picture of this plate lies on the sky's, as the two are drawn on whole pixels of the window.</summary>
    private Ground? Beneath()
    {
        if (Over is not { Colours: var colours } sky || Scene is null)
        {
            return null;
        }

        var scale = Stage.Viewport.Scale;
        var margin = (int)MathF.Ceiling(Bleed * scale);
        var (here, there) = (Vector2.Round(Transform.Translation * scale), Vector2.Round(sky.Transform.Translation * scale));
        var size = Vector2.Round(sky.Size * scale);
        return new(colours, new((int)(here.X - there.X) - margin, (int)(here.Y - there.Y) - margin), new((int)size.X, (int)size.Y), scale);
    }

    /// <summary>Everything but the size that decides how a panel is painted.</summary>
    public readonly record struct Plate(PanelStyle Style, SKColor Colour, float Radius, SKColor Rim, SKColor Glow, Ground? Ground = null);

    /// <summary>The sky beneath a plate: its colours, its size in pixels, and the pixel of it where the plate's picture starts.</summary>
    public readonly record struct Ground(SkyColours Colours, SKPointI Corner, SKSizeI Size, float Scale);
}
