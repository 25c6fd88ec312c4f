namespace Zorblers.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node.</summary>
    internal virtual bool TakesPointer => BlocksInput;

    /// <summary>The topmost visible node that takes the pointer at a point of the window, in design pixels.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || Opacity <= 0 || (Clips && !Contains(point)))
        {
            return null;
        }

        for (var index = Children.Count - 1; index >= 0; index--)
        {
            if (Children[index].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return TakesPointer && Contains(point) ? this : null;
    }

    /// <summary>The pointer has come onto the node or has left it.</summary>
    internal virtual void Hover(bool inside)
    {
    }

    /// <summary>The pointer's button has gone down on the node, or the press is over, with or without a tap.</summary>
    internal virtual void Hold(bool down)
    {
    }

    /// <summary>The pointer's button went down and up on the node without a drag.</summary>
    internal virtual void Tap(Vector2 point)
    {
    }

    private bool Contains(Vector2 point)
    {
        var local = ToLocal(point);
        return Area.Contains(local.X, local.Y);
    }
}
