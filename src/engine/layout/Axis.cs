namespace Zorblers.Engine;

/// <summary>A direction on the screen; its number is the index of that direction in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
