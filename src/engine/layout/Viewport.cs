namespace Zorblers.Engine;

/// <summary>
/// How design pixels fill a window. A scene is at least 1920 by 1080 and takes the window's shape: the shorter
/// side of the design keeps its length and the other grows, so that nodes anchored to an edge sit at the window's
/// edge and nodes that fill their parent take the room that the window gives.
/// </summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>The smallest size of a scene, in design pixels.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>The squarest scene that compositions are drawn for: one that must not stretch further keeps within it.</summary>
    public static readonly Vector2 SquarestSize = new(1920, 1440);

    /// <summary>Window pixels per design pixel.</summary>
    public float Scale => Math.Min(Width / DesignSize.X, Height / DesignSize.Y);

    /// <summary>The window's size in design pixels.</summary>
    public Vector2 ScreenSize => new Vector2(Width, Height) / Scale;

    /// <summary>The part of the window that a scene's root covers, in design pixels: all of it.</summary>
    public SKRect SceneBounds => SKRect.Create(0, 0, ScreenSize.X, ScreenSize.Y);
}
