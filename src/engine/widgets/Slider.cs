namespace Zorblers.Engine;

/// <summary>A value along a horizontal track. A subclass gives it a look.</summary>
public abstract class Slider : Node, IDraggable
{
    /// <summary>The value at the left end.</summary>
    public float Minimum { get; init; }

    /// <summary>The value at the right end.</summary>
    public float Maximum { get; init; } = 1;

    /// <summary>The value, kept between <see cref="Minimum"/> and <see cref="Maximum"/>.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? Minimum : Math.Clamp(value, Minimum, Maximum);
    }

    /// <summary>How much of the track lies left of the value, from 0 to 1.</summary>
    public float Share => Maximum > Minimum ? (Value - Minimum) / (Maximum - Minimum) : 0;

    /// <summary>Whether the player can drag the value; otherwise the slider only shows it.</summary>
    public bool Interactive { get; init; }

    bool IDraggable.CanDrag => Interactive;

    bool IDraggable.DragsAtOnce => true;

    internal override bool TakesPointer => Interactive;

    void IDraggable.Drag(Vector2 from, Vector2 to) => Value = float.Lerp(Minimum, Maximum, ToLocal(to).X / Size.X);

    void IDraggable.EndDrag()
    {
    }
}
