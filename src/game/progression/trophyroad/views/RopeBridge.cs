namespace Zorblers.Game.Progression;

/// <summary>
/// A cell's half of the bridge between two islands. Each neighbour draws the whole bridge and cuts it at its own
/// edge, so the halves meet whichever cell is drawn first.
/// </summary>
public sealed class RopeBridge : Node
{
    // Where the deck's ends are in the picture, and how high the picture is, both against its width.
    private const float Deck = 74f / 320;
    private const float Tallness = 120f / 320;

    private readonly Picture planks = new("scenery/bridge") { Pivot = new(0.5f, Deck / Tallness) };
    private readonly Picture post = new("scenery/post");

    public RopeBridge()
    {
        (At, Clips) = (Place.Fill.Inset(-1, 0), true);
        Children.Add([planks, post]);
    }

    /// <summary>Ties the bridge to this cell's island and the neighbour's. Points count from the middle of the cell's top.</summary>
    public void Span(Vector2 near, Vector2 far)
    {
        var (middle, along) = ((near + far) / 2, far - near);
        var length = MathF.Round(along.Length());
        planks.At = Place.Top(length, length * Tallness, middle.X, middle.Y - (length * Deck));
        planks.Rotation = float.RadiansToDegrees(MathF.Atan(along.Y / along.X));
        post.At = Place.Top(32, 64, near.X, near.Y - 52);
    }
}
