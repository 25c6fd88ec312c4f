/*
 * Collects SVG elements in one growing buffer, which ToString wraps into a document. The Draw
 * methods and Within append in call order, so later shapes cover earlier ones, and they return the
 * writer for chaining. Each shape goes through Write, which picks strokes, a glow or Filled by its
 * brush; Filled calls Draw again, inside a clip, for the shape's details. All colours pass through
 * Hex, so the grey switch acts in one place.
 */
using System.Globalization;
using System.Text;

namespace Zorblers.Game.Art;

/// <summary>Writes shapes into a square SVG document, giving every solid its shadow, its rim of light and its ink line.</summary>
/// <param name="grey">Whether to leave the colour out.</param>
internal sealed class FigureSvg(bool grey = false)
{
    /// <summary>The side of the document.</summary>
    public const float Side = 400;

    /// <summary>A solid narrower than this is too small to show shading.</summary>
    private const float SmallestShaded = 20;

    /// <summary>
    /// Numbers need a decimal point whatever the system's culture, or the SVG would be misread.
    /// </summary>
    private static readonly CultureInfo Plain = CultureInfo.InvariantCulture;
    private static readonly SKColor RimLight = SKColors.White.WithAlpha(0x50);

    private readonly StringBuilder svg = new();
    /// <summary>
    /// Clips and glows share this counter, which keeps ids unique within one document only.
    /// </summary>
    private int ids;

    /// <summary>Draws shapes so that the square <paramref name="view"/> of their space fills the document.</summary>
    public FigureSvg Draw(IEnumerable<Shape> shapes, SKRect view, float degrees = 0)
    {
        // SVG applies the list from right to left: move the view's corner to the origin, scale,
        // then turn about the centre. A view 800 wide is scaled by 0.5. Only the width is used, so
        // the view has to be square.
        svg.Append(Plain, $"<g transform=\"rotate({degrees} {Side / 2} {Side / 2}) scale({Side / view.Width}) translate({-view.Left} {-view.Top})\">");
        Draw(shapes);
        svg.Append("</g>");
        return this;
    }

    public FigureSvg Draw(params IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
        {
            Write(shape);
        }

        return this;
    }

    /// <summary>Cuts whatever <paramref name="draw"/> adds to an outline.</summary>
    public FigureSvg Within(SKPath outline, Action draw)
    {
        // The id is fixed before drawing because nested clips and glows advance the counter. The
        // callback must draw on this same writer to land inside the group.
        var id = ++ids;
        svg.Append(Plain, $"<clipPath id=\"c{id}\"><path d=\"{outline.ToSvgPathData()}\" clip-rule=\"evenodd\"/></clipPath><g clip-path=\"url(#c{id})\">");
        draw();
        svg.Append("</g>");
        return this;
    }

    public override string ToString() =>
        string.Create(Plain, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}" width="{Side}" height="{Side}">
            <g fill-rule="evenodd" stroke-linejoin="round" stroke-linecap="round">{svg}</g>
            </svg>
            """);

    private void Write(Shape shape)
    {
        switch (shape.Brush)
        {
            case Brush.Glow:
                Glow(shape);
                break;
            case Brush.Rod:
                // The wider ink stroke goes first and shows as a thin outline on both sides of the
                // coloured one.
                Path(shape.Path, null, Theme.Ink, shape.Width + (2 * Shape.ThinOutline));
                Path(shape.Path, null, shape.Colour, shape.Width);
                break;
            case Brush.Line:
                Path(shape.Path, null, shape.Colour, shape.Width);
                break;
            default:
                Filled(shape);
                break;
        }
    }

    private void Filled(Shape shape)
    {
        var size = float.Min(shape.Path.TightBounds.Width, shape.Path.TightBounds.Height);
        var shaded = shape.Brush == Brush.Solid && size >= SmallestShaded;
        // Without shading or details, one element can carry both fill and ink.
        if (!shaded && shape.Details.Count == 0)
        {
            Path(shape.Path, shape.Colour, Theme.Ink, shape.Width);
            return;
        }

        // The order matters: details cover the fill, shading covers the details, and the ink comes
        // last so that nothing hides the inner half of its line.
        Path(shape.Path, shape.Colour);
        if (shape.Details.Count > 0)
        {
            Within(shape.Path, () => Draw(shape.Details));
        }

        if (shaded)
        {
            // A solid whose smaller side is 100 gets a depth of 11. Its copy moves 11 left and 8.8
            // up, leaving a shadow at the lower right; the rim comes from a copy moved about 5
            // right and 7 down, leaving light at the upper left.
            var depth = 5 + (size * 0.06f);
            Path(shape.Path.Crescent(-depth, -depth * 0.8f), Dyes.ShadowOn(shape.Colour));
            Path(shape.Path.Crescent(depth * 0.45f, 2 + (depth * 0.45f)), RimLight);
        }

        if (shape.Width > 0)
        {
            Path(shape.Path, null, Theme.Ink, shape.Width);
        }
    }

    private void Glow(Shape shape)
    {
        var id = ++ids;
        var colour = Hex(shape.Colour);
        // The colour holds its own opacity up to 30% of the radius, then fades to nothing at the
        // edge.
        svg.Append(Plain, $"<radialGradient id=\"g{id}\"><stop offset=\".3\" stop-color=\"{colour}\" stop-opacity=\"{shape.Colour.Alpha / 255f:F2}\"/>")
            .Append(Plain, $"<stop offset=\"1\" stop-color=\"{colour}\" stop-opacity=\"0\"/></radialGradient>")
            .Append(Plain, $"<path d=\"{shape.Path.ToSvgPathData()}\" fill=\"url(#g{id})\"/>");
    }

    private void Path(SKPath path, SKColor? fill, SKColor stroke = default, float width = 0)
    {
        // A missing fill must be written as none, because SVG fills paths black by default.
        svg.Append(Plain, $"<path d=\"{path.ToSvgPathData()}\"").Append(fill is { } colour ? Paint("fill", colour) : " fill=\"none\"");
        if (width > 0)
        {
            svg.Append(Plain, $"{Paint("stroke", stroke)} stroke-width=\"{width:0.#}\"");
        }

        svg.Append("/>");
    }

    private string Paint(string what, SKColor colour) =>
        $" {what}=\"{Hex(colour)}\"" + (colour.Alpha == 255 ? "" : string.Create(Plain, $" {what}-opacity=\"{colour.Alpha / 255f:F2}\""));

    /// <summary>
    /// The mask drops alpha, which Paint and Glow write as a separate opacity. Gold ffcf3f becomes
    /// cdcdcd in grey.
    /// </summary>
    private string Hex(SKColor colour) => $"#{(uint)(grey ? Dyes.Grey(colour) : colour) & 0xffffff:x6}";
}
