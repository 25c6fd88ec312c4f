namespace Zorblers.Engine;

/// <summary>Sides of the window.</summary>
[Flags]
public enum Edges
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,

    /// <summary>A bar across the top of the window.</summary>
    TopBar = Left | Top | Right,

    /// <summary>A bar across the bottom of the window.</summary>
    BottomBar = Left | Bottom | Right,
}
