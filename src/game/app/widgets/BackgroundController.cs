namespace Zorblers.Game.App;

/// <summary>Slides its node up and to the right, and jumps back after every <see cref="Period"/>.</summary>
public sealed class BackgroundController : GameScript
{
    private const float Slope = 2.3299515f;
    private const float PeriodInUnits = 8.47f;
    private const float PixelsPerUnit = 108;

    /// <summary>How far the node slides before it jumps back, in design pixels: whole tiles of a pattern must fit into it.</summary>
    public static Vector2 Period { get; } = new Vector2(Slope, 1) * PeriodInUnits * PixelsPerUnit;

    /// <summary>World units per second.</summary>
    public float scrollSpeed { get; init; } = 0.2f;

    protected override void Update()
    {
        var travelled = (float)(Stage.Time * scrollSpeed % PeriodInUnits);
        Node.Offset = new Vector2(Slope, -1) * travelled * PixelsPerUnit;
    }
}
