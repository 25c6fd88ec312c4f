namespace Zorblers.Engine;

public partial class Node
{
    private Layering? layering;

    // The node's place in the order of drawing, counted afresh each frame.
    private int drawOrder;

    /// <summary>
    /// The rectangle, in the node's own coordinates, within which its own drawing stays, so that it is skipped when that
    /// lies outside the window; null when it may draw anywhere. Its children are not part of it.
    /// </summary>
    protected virtual SKRect? DrawnArea => null;

    /// <summary>
    /// Whether what the node and everything in it draw is kept as pictures at the window's resolution, one for each stretch
    /// of the drawing that stays the same from frame to frame, so that a card of many parts costs an image or two a frame.
    /// What moves or changes inside it is drawn as it comes, in its place among the rest.
    /// </summary>
    public bool Flattened { get; init; }

    /// <summary>Lets every active node that lies within reach of the window ask for the images that it is about to draw.</summary>
    /// <param name="near">The part of the window, grown by the distance that things may move or scroll in from, in window coordinates.</param>
    internal void PrepareTree(Painter painter, SKRect near)
    {
        if (!Active)
        {
            return;
        }

        if (Touches(near))
        {
            Prepare(painter);
        }

        if (Clips && !Narrow(ref near, painter.Ahead))
        {
            return;
        }

        foreach (var child in Children)
        {
            child.PrepareTree(painter, near);
        }
    }

    /// <summary>
    /// The rectangle, in the node's own coordinates, that its own drawing covers with opaque colour when it is drawn at
    /// full opacity, so that what was drawn before it there need not be; null for none.
    /// </summary>
    private protected virtual SKRect? Solid => null;

    /// <summary>
    /// Numbers the nodes that are to be drawn in the order they are drawn in, and tells the painter the whole pixels that
    /// each solid one will hide: those within its clips, while it stands upright, in full and with no motion.
    /// </summary>
    /// <param name="still">Whether no node around this one plays a motion or clips while turned.</param>
    /// <param name="view">The part of the window that is not clipped away, in window coordinates.</param>
    internal void OrderTree(Painter painter, float opacity, bool still, SKRect view)
    {
        opacity *= Math.Min(Opacity, 1);
        if (!Active || opacity <= 0)
        {
            return;
        }

        drawOrder = painter.NextOrder();
        var upright = Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        still &= !IsPlaying;
        if (still && opacity >= 1 && upright && Solid is { } solid)
        {
            painter.Hides(drawOrder, SKRectI.Intersect(painter.Inside(Transform, solid), painter.Inside(Matrix3x2.Identity, view)));
        }

        if (Clips && !Narrow(ref view, default))
        {
            return;
        }

        // A turned clip lets through less than the upright rectangle around it, which is all that the view can tell.
        still &= upright || !Clips;

        foreach (var child in Children)
        {
            child.OrderTree(painter, opacity, still, view);
        }
    }

    /// <param name="view">The part of the window that is not clipped away, in window coordinates.</param>
    internal void DrawTree(Painter painter, float opacity, SKRect view)
    {
        opacity *= Math.Min(Opacity, 1);
        if (!Active || opacity <= 0)
        {
            return;
        }

        if (!Flattened || painter.IsRecording)
        {
            DrawSelfAndChildren(painter, opacity, view);
            return;
        }

        layering ??= new();
        var corner = Vector2.Round(Vector2.Transform(Vector2.Zero, Transform) * painter.PixelScale);
        SKPointI origin = new((int)corner.X, (int)corner.Y);
        painter.Record(layering.Begin(origin), origin);
        DrawSelfAndChildren(painter, opacity, view);
        painter.StopRecording();
        painter.Draw(layering);
    }

    private void DrawSelfAndChildren(Painter painter, float opacity, SKRect view)
    {
        if (Touches(view))
        {
            painter.MoveTo(Transform, opacity);
            (painter.View, painter.Order) = (view, drawOrder);
            Draw(painter);
        }

        if (Clips)
        {
            if (!Narrow(ref view, default))
            {
                return;
            }

            painter.MoveTo(Transform, opacity);
            painter.PushClip(Area);
        }

        foreach (var child in Children)
        {
            child.DrawTree(painter, opacity, view);
        }

        if (Clips)
        {
            painter.PopClip();
        }
    }

    /// <summary>Asks for the images that <see cref="Draw"/> will need, so that all of a frame's are made side by side.</summary>
    private protected virtual void Prepare(Painter painter)
    {
    }

    /// <summary>Draws the node, beneath its children, in its own coordinates.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>
    /// The part of the node's own rectangle that the window and the clips around it let show while it draws; the whole
    /// of it if the node is turned, which leaves the cutting to the clips.
    /// </summary>
    private protected SKRect Shown(Painter painter)
    {
        if (Transform.M12 != 0 || Transform.M21 != 0 || Transform.M11 <= 0 || Transform.M22 <= 0)
        {
            return Area;
        }

        var view = painter.View;
        var (from, to) = (Transform.Translation, new Vector2(Transform.M11, Transform.M22));
        var local = new SKRect((view.Left - from.X) / to.X, (view.Top - from.Y) / to.Y, (view.Right - from.X) / to.X, (view.Bottom - from.Y) / to.Y);
        return SKRect.Intersect(local, Area);
    }

    /// <summary>The whole pixels of the window that lie inside the node, if it stands upright.</summary>
    internal SKRectI PixelsInside(Painter painter) => painter.Inside(Transform, Area);

    /// <summary>The upright rectangle in the window around a rectangle of the node's own coordinates.</summary>
    private SKRect InWindow(SKRect local)
    {
        var (a, b) = (Vector2.Transform(new(local.Left, local.Top), Transform), Vector2.Transform(new(local.Right, local.Bottom), Transform));
        var (c, d) = (Vector2.Transform(new(local.Right, local.Top), Transform), Vector2.Transform(new(local.Left, local.Bottom), Transform));
        var (least, most) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new(least.X, least.Y, most.X, most.Y);
    }

    private bool Touches(SKRect window) => DrawnArea is not { } drawn || InWindow(drawn).IntersectsWith(window);

    /// <summary>Cuts a part of the window down to what the node's clip lets through, grown by a margin; false if nothing is left.</summary>
    private bool Narrow(ref SKRect window, Vector2 margin)
    {
        var through = InWindow(Area);
        through.Inflate(margin.X, margin.Y);
        window.Intersect(through);
        return !window.IsEmpty;
    }
}
