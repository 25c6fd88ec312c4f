using System.Collections.Concurrent;

namespace Zorblers.Engine.Tests;

/// <summary>The smallest game there can be: scenes given as lambdas, one white picture, one of four coloured quarters and a card with round corners.</summary>
internal sealed class Bench : Driver, IDisposable
{
    private readonly SmallStage stage;
    private readonly Resources resources = new();

    /// <summary>Loads the node as the scene "first" and runs a frame.</summary>
    public Bench(params Node[] first)
        : this(FallbackFonts.System, first)
    {
    }

    /// <summary>Loads the node as the scene "first" on a machine whose only fonts are these, and runs a frame.</summary>
    public Bench(FallbackFonts fonts, params Node[] first)
        : base(new(dataFolder: "") { Fonts = fonts })
    {
        stage = new(Host, Scenes, resources);
        Scenes["first"] = () => new() { Children = { first } };
        stage.LoadScene("first");
        Step();
    }

    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    public override Stage Stage => stage;

    /// <summary>The pictures that have been rasterised, once for each time.</summary>
    public IEnumerable<string> Rendered => resources.Rendered;

    /// <summary>The colour that the frame has at a point given in design pixels.</summary>
    /// <param name="waitForPictures">False to draw the frame as the window would, with only the pictures that are ready.</param>
    public SKColor ColourAt(float x, float y, bool waitForPictures = true)
    {
        using var image = waitForPictures ? Screenshot() : DrawNow();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor((int)(x * stage.Viewport.Scale), (int)(y * stage.Viewport.Scale));
    }

    /// <summary>Draws a frame as the window would, with only the pictures that are ready, and gives its colours at points in design pixels.</summary>
    public SKColor[] Drawn(params ReadOnlySpan<Vector2> points)
    {
        using var image = DrawNow();
        using var pixels = image.PeekPixels();
        var colours = new SKColor[points.Length];
        for (var index = 0; index < points.Length; index++)
        {
            colours[index] = pixels.GetPixelColor((int)(points[index].X * stage.Viewport.Scale), (int)(points[index].Y * stage.Viewport.Scale));
        }

        return colours;
    }

    /// <summary>How many window pixels the drawing of a frame covers, counting each time it covers one.</summary>
    public long Coverage()
    {
        var size = stage.Viewport;
        using var counts = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        counts.Erase(SKColors.Transparent);
        using (var target = new SKCanvas(counts))
        using (var counting = new SKOverdrawCanvas(target))
        {
            stage.Draw(counting, waitForPictures: true);
        }

        return counts.GetPixelSpan().ToArray().Sum(count => (long)count);
    }

    /// <summary>The pixels in which two benches' frames differ.</summary>
    public static int Differing(Bench expected, Bench actual)
    {
        using var want = expected.Screenshot();
        using var got = actual.Screenshot();
        using var a = want.PeekPixels();
        using var b = got.PeekPixels();
        var differ = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                differ += a.GetPixelColor(x, y) == b.GetPixelColor(x, y) ? 0 : 1;
            }
        }

        return differ;
    }

    public void Dispose() => stage.Dispose();

    private SKImage DrawNow()
    {
        using var surface = SKSurface.Create(new SKImageInfo(stage.Viewport.Width, stage.Viewport.Height));
        stage.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    private sealed class SmallStage(IHost host, Dictionary<string, Func<Node>> scenes, Resources resources) : Stage(host, [resources], resources)
    {
        protected override Node Build(string scene) => scenes[scene]();
    }

    /// <summary>
    /// White pictures: "white", the sheet "sheet", and any other whose path starts with "white/". One whose path is
    /// "broken/" and a number cannot be read so many times before it reads, and "broken/always" never.
    /// </summary>
    private sealed class Resources : IPictureSource, IClipSource
    {
        public IEnumerable<string> Paths => ["white", "quarters", "card", "sheet_0", "sheet_1"];

        public ConcurrentQueue<string> Rendered { get; } = [];

        public bool Has(string path) => Paths.Contains(path) || path.StartsWith("white/", StringComparison.Ordinal) || path.StartsWith("broken/", StringComparison.Ordinal);

        public string Svg(string path)
        {
            Rendered.Enqueue(path);
            if (path.StartsWith("broken/", StringComparison.Ordinal)
                && (!int.TryParse(path["broken/".Length..], out var failures) || Rendered.Count(read => read == path) <= failures))
            {
                throw new IOException($"{path} cannot be read just now.");
            }

            if (path == "quarters")
            {
                return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50" width="100" height="50"><rect width="50" height="25" fill="#e33"/><rect x="50" width="50" height="25" fill="#3e3"/><rect y="25" width="50" height="25" fill="#33e"/><rect x="50" y="25" width="50" height="25" fill="#ee3"/></svg>""";
            }

            if (path == "card")
            {
                return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50" width="100" height="50"><rect x="3" y="4" width="94" height="42" rx="9" fill="#e93"/><rect x="3" y="30" width="94" height="16" rx="9" fill="#39e"/></svg>""";
            }

            return """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50" width="100" height="50"><rect width="100" height="50" fill="#fff"/></svg>""";
        }

        public short[] Render(string path) => [];
    }
}

/// <summary>A script whose callbacks are given as lambdas.</summary>
internal sealed class Probe : Script
{
    public Action<Probe>? Created { get; init; }

    public Action<Probe>? Started { get; init; }

    public Action<Probe>? Updated { get; init; }

    public new Stage Stage => base.Stage;

    public void After(float seconds, Action call) => Invoke(call, seconds);

    public void Until(Func<bool> condition) => StartRoutine([Wait.Until(condition)]);

    public void When(Task task, Action call) => ContinueOnMainThread(task, _ => call());

    protected override void Awake() => Created?.Invoke(this);

    protected override void Start() => Started?.Invoke(this);

    protected override void Update() => Updated?.Invoke(this);
}
