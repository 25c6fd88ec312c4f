/*
 * Paints its Value as the travelled share of a flat bar, in layers: ink edge, empty groove, filled
 * part and a thin shine along it.
 */
namespace Zorblers.Game.Progression;

/// <summary>A stretch of a pass's track, with square ends that meet the next stretch.</summary>
public sealed class TierLine : Slider
{
    public const float Thickness = 34;

    private static readonly SKColor Travelled = new(0x4f, 0xdc, 0xc4);
    private static readonly SKColor Untravelled = new(0x45, 0x3e, 0x80);

    protected override SKRect? DrawnArea => Area;

    protected override void Draw(Painter painter)
    {
        var groove = SKRect.Inflate(Area, 0, -Theme.Outline);
        // Right is a coordinate, so this counts on Area starting at x = 0: a groove 200 wide with
        // a Value of 0.25 fills up to 50.
        var filled = groove with { Right = groove.Width * Value };
        painter.Fill(Area, Theme.Ink, 0);
        painter.Fill(groove, Untravelled, 0);
        painter.Fill(filled, Travelled, 0);
        painter.Fill(filled with { Top = filled.Top + 4, Bottom = filled.Top + 10 }, SKColors.White.WithAlpha(90), 0);
    }
}
