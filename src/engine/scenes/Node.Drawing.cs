namespace Zorblers.Engine;

public partial class Node
{
    /// <summary>Lets every active node ask for the images that it is about to draw.</summary>
    internal void PrepareTree(Painter painter)
    {
        if (!Active)
        {
            return;
        }

        Prepare(painter);
        foreach (var child in Children)
        {
            child.PrepareTree(painter);
        }
    }

    internal void DrawTree(Painter painter, float opacity)
    {
        opacity *= Math.Min(Opacity, 1);
        if (!Active || opacity <= 0)
        {
            return;
        }

        painter.MoveTo(Transform, opacity);
        Draw(painter);
        if (Clips)
        {
            painter.PushClip(Area);
        }

        foreach (var child in Children)
        {
            child.DrawTree(painter, opacity);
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
}
