namespace Zorblers.Game.App;

/// <summary>Scrolls the pattern that carries it by the game's time, so that it goes on seamlessly from scene to scene.</summary>
public sealed class MoovingBackground : GameScript
{
    /// <summary>Tiles per second.</summary>
    public float scrollSpeed { get; init; } = 0.15f;

    public bool mooveByX { get; init; } = true;

    public bool mooveByY { get; init; } = true;

    public bool mooveByX_Reverse { get; init; } = true;

    public bool mooveByY_Reverse { get; init; } = true;

    public float x { get; private set; }

    public float y { get; private set; }

    private Tiles renderer => (Tiles)Node;

    protected override void Start() => Update();

    protected override void Update()
    {
        x = mooveByX ? Offset(mooveByX_Reverse) : x;
        y = mooveByY ? Offset(mooveByY_Reverse) : y;
        renderer.Shift = new(x, y);
    }

    private float Offset(bool reversed)
    {
        var travelled = Stage.Time * (reversed ? -scrollSpeed : scrollSpeed);
        return (float)(travelled - Math.Floor(travelled));
    }
}
