/*
 * Draws the roof as alternating stripes that narrow from the eaves to the ridge, each a hem flap
 * and a slope that meet at the fold and are filled, then outlined.
 */
namespace Zorblers.Game.Shop;

/// <summary>A striped roof with a scalloped hem, in any width and colour.</summary>
internal sealed class Awning(SKColor colour) : Painted<SKColor>
{
    private const float StripeWidth = 104;
    private const float RidgeInset = 70;
    private const float HemHeight = 62;

    private static readonly SKColor Linen = new(0xff, 0xf3, 0xd0);

    protected override SKColor Look => colour;

    protected override float Bleed => Theme.Outline;

    protected override void Paint(SKCanvas canvas, SKRect area, SKColor look)
    {
        // An odd number, so that both ends are coloured.
        var stripes = (int)(area.Width / StripeWidth) | 1;
        // An area 1471 wide gives 14 | 1 = 15 stripes, each about 98 wide at the eaves and 1331 /
        // 15, about 89, at the ridge.
        var (ridge, eaves) = ((area.Width - (2 * RidgeInset)) / stripes, area.Width / stripes);
        var fold = area.Height - HemHeight;
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = Theme.Outline, StrokeJoin = SKStrokeJoin.Round };
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var cloth = stripe % 2 == 0 ? look : Linen;
            var (top, left) = (RidgeInset + (stripe * ridge), stripe * eaves);
            // The straight 20 and the arc's depth of 42 make up HemHeight, so the scallops end at
            // the area's bottom.
            Cloth($"M{left} {fold}v20a{eaves / 2} {HemHeight - 20} 0 0 0 {eaves} 0v-20Z", cloth.Towards(Theme.Ink, 0.14f));
            Cloth($"M{top} 0h{ridge}L{left + eaves} {fold}H{left}Z", cloth);
        }

        void Cloth(FormattableString outline, SKColor fill)
        {
            // A culture's decimal comma would break the path data.
            using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
            (paint.Color, paint.IsStroke) = (fill, false);
            canvas.DrawPath(path, paint);
            (paint.Color, paint.IsStroke) = (Theme.Ink, true);
            canvas.DrawPath(path, paint);
        }
    }
}
