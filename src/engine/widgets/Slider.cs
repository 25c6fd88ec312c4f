namespace Zorblers.Engine;

/// <summary>A value along a horizontal track. A subclass gives it a look.</summary>
public abstract class Slider : Node, IDraggable
{
    /// <summary>The value at the right end; the left end is 0.</summary>
    public float Maximum { get; init; } = 1;

    /// <summary>The value, kept between 0 and <see cref="Maximum"/>.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Maximum);
    }

    /// <summary>Whether the player can drag the value; otherwise the slider only shows it.</summary>
    public bool Interactive { get; init; }

    bool IDraggable.CanDrag => Interactive;

    bool IDraggable.DragsAtOnce => true;

    internal override bool TakesPointer => Interactive;

    void IDraggable.Drag(Vector2 from, Vector2 to) => Value = ToLocal(to).X / Size.X * Maximum;

    void IDraggable.EndDrag()
    {
    }
}
