namespace Zorblers.Engine;

/// <summary>Outlined text that wraps and shrinks to fit its rectangle.</summary>
public class Label(string text = "") : Node
{
    private (string Text, float FontSize, Vector2 Box) fitted;
    private (string? Text, int Index, float Width) edge;
    private TextBlock? block;
    private Raster? raster;
    private Key key;

    // While a new text is being drawn, the last one that was drawn stands in, where it stood.
    private (Raster? Raster, Key Key, Vector2 Corner) standIn;
    private Vector2 drawnAt;

    /// <summary>The text.</summary>
    public string Text { get; set; } = text;

    /// <summary>The font size in design pixels, when there is room for it.</summary>
    public float FontSize { get; set; } = 32;

    /// <summary>The colour of the letters.</summary>
    public SKColor Colour { get; set; } = SKColors.White;

    /// <summary>The colour of the outline; transparent for none.</summary>
    public SKColor Outline { get; set; } = new(0x1b, 0x16, 0x38);

    /// <summary>Where the lines sit from left to right.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Where the text sits from top to bottom.</summary>
    public Align VerticalAlign { get; init; } = Align.Centre;

    /// <summary>The most lines that the text may wrap into.</summary>
    public int Lines { get; init; } = 1;

    /// <summary>In a row, takes only the width that the text needs, up to the fixed width of its place.</summary>
    public bool Hugs { get; init; }

    /// <summary>
    /// Whether a text too long for the label even at the smallest size breaks between any two characters and ends in an
    /// ellipsis where it still overflows, rather than being squeezed. For texts that players write, such as names.
    /// </summary>
    public bool Ellipsis { get; init; }

    /// <summary>False when the text overflows even at the smallest size, and is then squeezed.</summary>
    public bool Fits => Block.Fits;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>The lines as they are drawn, the last ending in an ellipsis where the text was cut.</summary>
    public IReadOnlyList<string> ShownLines => Block.Lines;

    /// <summary>How many glyphs of the shown lines no font has, and that are drawn as empty boxes.</summary>
    public int MissingGlyphs => Block.Shaped.Sum(line => line.Runs.Sum(run => run.Glyphs.Count(glyph => glyph == 0)));

    /// <summary>The families of the fonts that draw the shown lines, in the order in which they first appear from left to right.</summary>
    public IEnumerable<string> FontFamilies => Block.Shaped.SelectMany(line => line.Runs).Select(run => run.Face.FamilyName).Distinct();

    /// <summary>The rectangle that the letters cover, in the label's own coordinates.</summary>
    public SKRect TextBounds
    {
        get
        {
            var width = Math.Min(Block.Width, Size.X);
            return SKRect.Create(Align.Lead(Size.X - width), VerticalAlign.Lead(Size.Y - Block.Height), width, Block.Height);
        }
    }

    private TextBlock Block => FittedTo(Hugs ? Size with { X = At.FixedLength(Axis.Horizontal) ?? Size.X } : Size);

    /// <summary>
    /// The distance from the label's left edge to a caret that follows the character before an index of a one-line text,
    /// as it is drawn: on that character's left in right-to-left text.
    /// </summary>
    internal float EdgeOf(int index)
    {
        // A field asks for its caret's place every frame; the place is found once for each text and index.
        if (edge.Text != Text || edge.Index != index)
        {
            edge = (Text, index, Stage.Typesetter.CaretAt(Text, index));
        }

        return TextBounds.Left + (edge.Width * ShownFontSize);
    }

    internal override float? FlowLength(Axis axis, Vector2 room)
    {
        if (!Hugs || axis != Axis.Horizontal || At.FixedLength(axis) is not { } widest)
        {
            return base.FlowLength(axis, room);
        }

        return Math.Min(widest, FittedTo(new(widest, At.Within(SKRect.Create(room.X, room.Y)).Height)).Width);
    }

    /// <inheritdoc/>
    protected override SKRect? DrawnArea
    {
        get
        {
            var margin = Key.MarginFor(ShownFontSize);
            return SKRect.Inflate(TextBounds, margin, margin);
        }
    }

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (raster?.Image is { } image)
        {
            drawnAt = Corner(key);
            painter.DrawSharp(image, drawnAt);
        }
        else if (standIn.Raster?.Image is { } old)
        {
            painter.DrawSharp(old, standIn.Corner);
        }
        else if (raster is { IsComing: true })
        {
            painter.Lack();
        }
    }

    private protected override void Prepare(Painter painter)
    {
        var wanted = new Key(Text, Block.FontSize, Block.Lines.Count, Block.Width, TextBounds.Width, Align, Colour, Outline, painter.PixelScale);
        if (Text == "")
        {
            (raster, standIn) = (null, default);
        }
        else if (wanted != key || !painter.Rasters.Keep(raster))
        {
            if (wanted.Scale != key.Scale)
            {
                standIn = default;
            }
            else if (raster?.Image is not null)
            {
                standIn = (raster, key, drawnAt);
            }

            // A changed text is drawn by a worker while the last one stands in; a label with nothing to show yet draws its
            // text here, as it would otherwise wait behind the pictures that the workers may be busy with.
            var (shown, fitted) = (wanted, Block);
            key = wanted;
            raster = standIn.Raster?.Image is null ? painter.Rasters.Get(key, () => Render(shown, fitted)) : painter.Rasters.Request(key, () => Render(shown, fitted));
        }

        if (raster?.Image is null)
        {
            painter.Rasters.Keep(standIn.Raster);
        }
        else
        {
            standIn = default;
        }
    }

    private TextBlock FittedTo(Vector2 box)
    {
        if (block is null || fitted != (Text, FontSize, Vector2.Round(box)))
        {
            fitted = (Text, FontSize, Vector2.Round(box));
            block = Stage.Typesetter.Fit(Text, FontSize, fitted.Box, Lines, Ellipsis);
        }

        return block;
    }

    private static SKImage Render(Key key, TextBlock block) => Raster.Render((int)(key.ShownWidth * key.Scale) + (2 * key.Margin), (int)(block.Height * key.Scale) + (2 * key.Margin), canvas =>
    {
        canvas.Translate(key.Margin, key.Margin);
        canvas.Scale(key.Scale * (key.Width > 0 ? key.ShownWidth / key.Width : 1), key.Scale);
        block.Paint(canvas, key.Align, key.Colour, key.Outline);
    });

    /// <summary>Where the top left corner of a drawn text goes, in the label's own coordinates.</summary>
    private Vector2 Corner(Key drawn)
    {
        var bounds = TextBounds;
        return new Vector2(bounds.Left, bounds.Top) - new Vector2(drawn.Margin / drawn.Scale);
    }

    private readonly record struct Key(string Text, float FontSize, int Lines, float Width, float ShownWidth, Align Align, SKColor Colour, SKColor Outline, float Scale)
    {
        /// <summary>The pixels around the block that accents, tails and the outline may reach into.</summary>
        public int Margin => (int)MathF.Ceiling(MarginFor(FontSize) * Scale);

        /// <summary>The same margin in design pixels.</summary>
        public static float MarginFor(float fontSize) => (fontSize * 0.28f) + 3;
    }
}
