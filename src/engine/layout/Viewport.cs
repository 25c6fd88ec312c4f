namespace Zorblers.Engine;

/// <summary>
/// How design pixels fill a window. A scene is at least 1920 by 1080 and grows with the window's shape as far as
/// 21:9 or 4:3; beyond that it is centred, and only nodes at <see cref="Place.Screen"/> reach the window's edges.
/// </summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>The smallest size of a scene, in design pixels.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    private static readonly Vector2 LargestScene = new(2520, 1440);

    /// <summary>Window pixels per design pixel.</summary>
    public float Scale => Math.Min(Width / DesignSize.X, Height / DesignSize.Y);

    /// <summary>The window's size in design pixels.</summary>
    public Vector2 ScreenSize => new Vector2(Width, Height) / Scale;

    /// <summary>The part of the window that a scene's root covers, in design pixels.</summary>
    public SKRect SceneBounds
    {
        get
        {
            var size = Vector2.Min(ScreenSize, LargestScene);
            var corner = (ScreenSize - size) / 2;
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }
}
