/*
 * Draws a scroller's track and thumb and turns drags into its Fraction. The bar stores no
 * position: the thumb is placed from Fraction and a drag writes Fraction back, so it also follows
 * the wheel and inertia.
 */
namespace Zorblers.Engine;

/// <summary>The bar along a scroller's right or bottom edge.</summary>
internal sealed class ScrollBar(Scroller scroller) : Node, IDraggable
{
    /// <summary>How thick the bar is to the pointer; it looks thinner.</summary>
    public const float Reach = 26;

    private const float ShortestThumb = 80;
    private const float EndGap = 16;

    private bool hovered;
    private float? grip;

    public bool CanDrag => true;

    public bool DragsAtOnce => true;

    internal override bool TakesPointer => true;

    private float Track => scroller.ViewLength - (2 * EndGap);

    /// <summary>
    /// With a view of 1000 and a Range of 1000, the track is 968 and the thumb half of it, 484.
    /// </summary>
    private float Thumb => Math.Max(ShortestThumb, Track * scroller.ViewLength / (scroller.ViewLength + scroller.Range));

    private float ThumbStart => EndGap + (scroller.Fraction * (Track - Thumb));

    public void Drag(Vector2 from, Vector2 to)
    {
        var along = ToLocal(to)[(int)scroller.Axis];
        // Set by the first Drag and kept until EndDrag: a grab on the thumb keeps its offset, one
        // elsewhere centres the thumb on the pointer.
        grip ??= along >= ThumbStart && along <= ThumbStart + Thumb ? along - ThumbStart : Thumb / 2;
        // Inverts ThumbStart. The result may fall outside 0 to 1; the scroller clamps the position
        // when it is arranged.
        scroller.Fraction = (along - grip.Value - EndGap) / Math.Max(Track - Thumb, 1);
    }

    public void EndDrag() => grip = null;

    internal override void Hover(bool inside) => hovered = inside;

    protected override SKRect? DrawnArea => Area;

    protected override void Draw(Painter painter)
    {
        var lit = hovered || grip is not null;
        painter.Fill(Stretch(EndGap, Track, lit), SKColors.Black.WithAlpha(60), Reach);
        painter.Fill(Stretch(ThumbStart, Thumb, lit), SKColors.White.WithAlpha(lit ? (byte)230 : (byte)140), Reach);
    }

    private SKRect Stretch(float start, float length, bool lit)
    {
        var thickness = lit ? 14 : 10;
        var side = (Reach - thickness) / 2;
        return scroller.Axis == Axis.Vertical ? SKRect.Create(side, start, thickness, length) : SKRect.Create(start, side, length, thickness);
    }
}
