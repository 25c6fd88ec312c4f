/*
 * Paints the wheel's sectors, or the veil that dims all but one of them. Both start from the same
 * angles, with sector 0 centred at the top, so the veil fits the face and a rotation by whole
 * sectors moves its gap to another prize.
 */
namespace Zorblers.Game.Loot;

/// <summary>The coloured sectors of the wheel, or the veil that leaves only the winning one lit.</summary>
internal sealed class WheelFace(bool isVeil) : Painted<(bool IsVeil, int Sectors)>
{
    protected override (bool IsVeil, int Sectors) Look => (isVeil, WheelPrize.All.Count);

    protected override void Paint(SKCanvas canvas, SKRect area, (bool IsVeil, int Sectors) look)
    {
        var sweep = 360f / look.Sectors;
        // Skia counts degrees clockwise from three o'clock, so -90 is the top. Ten sectors give a
        // sweep of 36 and a first edge at -108, which puts the middle of sector 0 at -90.
        var first = -90 - (sweep / 2);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };

        // One paint serves all the arcs, so colour and style are set again on every call.
        void Sector(float inset, float start, float degrees, SKColor colour, bool stroke = false)
        {
            (paint.Color, paint.IsStroke) = (colour, stroke);
            canvas.DrawArc(SKRect.Inflate(area, -inset, -inset), start, degrees, useCenter: true, paint);
        }

        if (look.IsVeil)
        {
            // With ten sectors this covers 324 degrees from -72 on, leaving open only the sector
            // from -108 to -72.
            Sector(0, first + sweep, 360 - sweep, Theme.Veil.WithAlpha(160));
            // Half of the stroke's 7 falls outside its arc, so an inset of 4 keeps the frame
            // within the area.
            Sector(4, first, sweep, Theme.Cream, stroke: true);
            return;
        }

        foreach (var (index, prize) in WheelPrize.All.Index())
        {
            var start = first + (index * sweep);
            Sector(0, start, sweep, prize.Colour.Towards(SKColors.White, 0.14f));
            // The radius is half the width, so this inset leaves a darker core with a radius of
            // 0.16 of the width.
            Sector(area.Width * 0.34f, start, sweep, prize.Colour.Towards(Theme.Ink, 0.18f));
            // The outline follows the fills, because each fill covers half of the line it shares
            // with the sector before.
            Sector(0, start, sweep, Theme.Ink, stroke: true);
        }
    }
}
