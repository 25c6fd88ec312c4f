namespace Zorblers.Engine;

/// <summary>A node that takes drags that begin on it or on anything in it. Points are design pixels of the window.</summary>
internal interface IDraggable
{
    /// <summary>Whether a drag would move anything just now.</summary>
    bool CanDrag { get; }

    /// <summary>Whether the node follows from the press on, instead of once the pointer has clearly moved.</summary>
    bool DragsAtOnce { get; }

    void Drag(Vector2 from, Vector2 to);

    void EndDrag();
}
