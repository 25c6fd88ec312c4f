namespace Zorblers.Game.Art;

/// <summary>Makes the kinds of picture of a look: the whole figure, the portrait, the icons and the pin.</summary>
internal sealed class Framing(PartKit kit)
{
    /// <summary>The share of a whole figure's picture that lies above its soles.</summary>
    private const float GroundLine = 0.94f;

    private const float Margin = 0.015f;
    private const float Middle = FigureSvg.Side / 2;

    /// <summary>The lowest height at which a portrait cuts the body.</summary>
    private const float Hips = -58;

    /// <summary>How far below the eyes a close-up reaches at least.</summary>
    private const float Chest = 116;

    /// <summary>How far the feet may stand off the middle to make room for what is held.</summary>
    private const float MostOffCentre = 20;

    /// <summary>How much more a round badge takes in, so that ears and horns survive its missing corners.</summary>
    private const float RoundRoom = 50;

    private static readonly SKColor Gold = new(0xff, 0xcf, 0x3f);
    private static readonly SKColor Shine = SKColors.White.WithAlpha(0x48);

    public string Whole(Recipe recipe, bool grey = false)
    {
        var shapes = Figure.Compose(recipe, kit).Shapes;
        var bounds = Shape.Bounds(shapes);
        var middle = float.Clamp(bounds.MidX, -MostOffCentre, MostOffCentre);
        var halfWidth = float.Max(bounds.Right - middle, middle - bounds.Left);
        var side = new[] { halfWidth / (0.5f - Margin), -bounds.Top / (GroundLine - Margin), bounds.Bottom / (1 - GroundLine - (Margin / 2)) }.Max();
        return new FigureSvg(grey).Draw(shapes, SKRect.Create(middle - (side / 2), -side * GroundLine, side, side)).ToString();
    }

    public string Portrait(Recipe recipe)
    {
        var figure = Figure.Compose(recipe.Without("aura", "back", "pet", "tail", "off", "offarm"), kit);
        var shapes = figure.Shapes.Where(shape => shape.Brush != Brush.Glow).ToList();
        var bounds = Shape.Bounds(shapes.Where(shape => shape.Path.Bounds.Top < Hips - 20));
        var side = float.Max(bounds.Width, figure.EyeLevel + Chest - bounds.Top) / (1 - (2 * Margin));
        var bottom = float.Min(Hips, bounds.Top + (side * (1 - Margin)));
        return new FigureSvg().Draw(shapes, SKRect.Create(bounds.MidX - (side / 2), bottom - side, side, side)).ToString();
    }

    /// <summary>The face on a tile of the character's colour.</summary>
    public string Icon(Recipe recipe) =>
        Badge(recipe, Tile(8), recipe.Tile, 0, [new Shape(Brush.Paint, Shine, Contours.Oval(Middle, Middle, 165, 165), 0)]).ToString();

    /// <summary>A tilted face before a burst of rays, in a golden frame.</summary>
    public string SecondIcon(Recipe recipe)
    {
        var rays = new Shape(Brush.Paint, Shine, Contours.Star(Middle, Middle, 420, 120, 14), 0);
        return Badge(recipe, Tile(8), Dyes.Darker(recipe.Tile), -11, [rays])
            .Draw(new Shape(Brush.Rod, Gold, Tile(16), 17))
            .Draw(new Shape(Brush.Solid, Gold, Contours.Star(62, 340, 50, 26, 5), 9))
            .ToString();
    }

    /// <summary>The face in a round, white-rimmed badge.</summary>
    public string Pin(Recipe recipe) =>
        Badge(recipe, Contours.Oval(Middle, Middle, 190, 190), recipe.Tile, 0, [], RoundRoom)
            .Draw(new Shape(Brush.Rod, SKColors.White, Contours.Oval(Middle, Middle, 180, 180), 18))
            .ToString();

    private static SKPath Tile(float inset) =>
        Contours.Box(inset, inset, FigureSvg.Side - (2 * inset), FigureSvg.Side - (2 * inset), 76 - inset, 76 - inset);

    private FigureSvg Badge(Recipe recipe, SKPath outline, SKColor ground, float degrees, Shape[] backdrop, float room = 0)
    {
        var figure = Figure.Compose(recipe.Without("aura", "back", "pet", "tail", "hold", "off", "arm", "offarm"), kit);
        var top = Shape.Bounds(figure.Shapes.Where(shape => shape.Layer is >= Layer.Behind and <= Layer.Over)).Top;
        var bottom = figure.EyeLevel + Chest + (room / 2);
        var side = float.Clamp(figure.EyeLevel + Chest - top + 20, 270, 320) + room;
        var svg = new FigureSvg();
        return svg
            .Within(outline, () => svg
                .Draw([new Shape(Brush.Paint, ground, outline, 0), .. backdrop])
                .Draw(figure.Shapes, SKRect.Create(6 - (side / 2), bottom - side, side, side), degrees))
            .Draw(new Shape(Brush.Line, Theme.Ink, outline, 12));
    }
}
