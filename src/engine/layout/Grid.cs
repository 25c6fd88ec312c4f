namespace Zorblers.Engine;

/// <summary>Divides itself into equal cells and gives one to each child, row by row.</summary>
public class Grid : Node
{
    /// <summary>The number of cells in a row.</summary>
    public required int Columns { get; init; }

    /// <summary>The space between two cells.</summary>
    public float Gap { get; init; }

    /// <inheritdoc/>
    protected override void ArrangeChildren()
    {
        var pitch = (Size + new Vector2(Gap)) / new Vector2(Columns, (Children.Count + Columns - 1) / Columns);
        for (var index = 0; index < Children.Count; index++)
        {
            var cell = SKRect.Create(index % Columns * pitch.X, index / Columns * pitch.Y, pitch.X - Gap, pitch.Y - Gap);
            Children[index].Arrange(Children[index].At.Within(cell));
        }
    }
}
