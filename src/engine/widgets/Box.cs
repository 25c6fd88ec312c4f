namespace Zorblers.Engine;

/// <summary>A rectangle of one flat colour. Its colour and size are cheap to animate.</summary>
public class Box(SKColor colour) : Node
{
    /// <summary>The colour.</summary>
    public SKColor Colour { get; set; } = colour;

    /// <summary>The radius of the corners; a large one makes a pill.</summary>
    public float Radius { get; init; }

    /// <inheritdoc/>
    protected override SKRect? DrawnArea => Area;

    /// <inheritdoc/>
    protected override void Draw(Painter painter) => painter.Fill(Area, Colour, Radius);
}
