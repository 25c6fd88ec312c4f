namespace Zorblers.Game.App;

/// <summary>Scrolls the pattern that carries it, and sizes it to cover its parent however it is turned.</summary>
public sealed class BackgroundControllers : GameScript
{
    /// <summary>How many times the picture repeats across and down.</summary>
    public required Vector2 repeatCount { get; init; }

    /// <summary>The change of the offset per second, in tiles.</summary>
    public required Vector2 scroll { get; init; }

    /// <summary>The present offset, in tiles.</summary>
    public Vector2 offset { get; set; }

    private Tiles _image => (Tiles)Node;

    protected override void Update()
    {
        // Measured on every frame, since the window can be resized.
        var diagonal = Math.Max(Node.Parent!.Size.Length(), Viewport.DesignSize.Length());
        Node.At = Place.Centre(diagonal, diagonal);
        offset += scroll * Stage.FrameTime;
        (_image.TileSize, _image.Shift) = (new Vector2(diagonal) / repeatCount, offset);
    }
}
