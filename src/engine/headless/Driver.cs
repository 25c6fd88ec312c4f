using System.Runtime.CompilerServices;

namespace Zorblers.Engine.Headless;

/// <summary>Plays a stage as a player would: through real input events and real hit-testing, one frame at a time.</summary>
public abstract class Driver(HeadlessHost host)
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / Stage.FrameRate);

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The host.</summary>
    public HeadlessHost Host => host;

    /// <summary>The stage being played.</summary>
    public abstract Stage Stage { get; }

    /// <summary>Logged errors that contain one of these texts are meant to happen and fail nothing.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>The name of the scene that the player sees.</summary>
    public string? SceneName => Stage.Top?.Name;

    /// <summary>Every visible node of the top scene, in drawing order. Some may be scrolled out of view.</summary>
    public IEnumerable<Node> Visible => Stage.Top?.Root.SelfAndDescendants().Where(node => node.IsVisible) ?? [];

    /// <summary>The visible nodes that are docked to sides of the window which they do not reach, and those sides.</summary>
    public IEnumerable<(Node Node, Edges Sides)> Adrift => Visible.Where(node => node.Docked != Edges.None).Select(node => (Node: node, Sides: node.Adrift)).Where(found => found.Sides != Edges.None);

    /// <summary>
    /// The visible nodes that a looping motion, such as a pulse, magnifies past the edges of an ancestor which holds them at
    /// rest, or onto a sibling that they keep clear of at rest, with what they run into.
    /// </summary>
    public IEnumerable<(Node Node, Node Other)> Overgrown => Visible.Select(node => (Node: node, Other: node.Overgrown())).Where(found => found.Other is not null)!;

    /// <summary>The texts of the visible labels.</summary>
    public IEnumerable<string> ShownTexts => Visible.OfType<Label>().Select(label => label.Text);

    /// <summary>Runs frames.</summary>
    /// <exception cref="DriverException">An error was logged, or a picture or clip is missing.</exception>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            BeforeFrame();
            host.Clock.Now += FrameSpan;
            Stage.Step();
            Check();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets time pass. Prefer <see cref="Until"/> unless the time itself is the point.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Stage.FrameRate));

    /// <summary>Runs frames until a condition holds, and fails if it has not within so many seconds of game time.</summary>
    public void Until(Func<bool> condition, double seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Stage.FrameRate)
            {
                throw new DriverException($"Waited {seconds} s in {SceneName} in vain for: {what}");
            }

            Step();
        }
    }

    /// <summary>Runs frames until the named scene is on top.</summary>
    public void UntilScene(string name) => Until(() => SceneName == name, what: $"the scene {name}");

    /// <summary>The first script of a type in the top scene.</summary>
    public T Script<T>(Func<T, bool>? which = null)
        where T : Script => Scripts<T>().FirstOrDefault(which ?? (_ => true)) ?? throw new DriverException($"{SceneName} has no such {typeof(T).Name}.");

    /// <summary>All scripts of a type in the top scene.</summary>
    public IEnumerable<T> Scripts<T>()
        where T : Script => Stage.Top?.Root.SelfAndDescendants().SelectMany(node => node.Scripts).OfType<T>() ?? [];

    /// <summary>The topmost visible node of a type, waiting a moment for it to arrive.</summary>
    public T Find<T>(Func<T, bool>? which = null, [CallerArgumentExpression(nameof(which))] string what = "")
        where T : Node
    {
        T? found = null;
        Until(() => (found = Visible.OfType<T>().LastOrDefault(which ?? (_ => true))) is not null, 2, $"a visible {typeof(T).Name} {what}");
        return found!;
    }

    /// <summary>The topmost visible node of a name, waiting a moment for it to arrive.</summary>
    public Node Find(string name) => Find<Node>(node => node.Name == name, $"named \"{name}\"");

    /// <summary>Whether a tap on the middle of the node would reach it, or the button that it is the face of.</summary>
    public bool CanTap(Node node) =>
        node.IsVisible && Stage.Input.HitTest(Middle(node)) is (Button or InputField or Slider) and var hit
        && (node.SelfAndAncestors().Contains(hit) || (node is not Button && hit.SelfAndAncestors().Contains(node)));

    /// <summary>Taps a node, giving it a moment to arrive. Fails if it stays hidden, covered or off the screen.</summary>
    public void Tap(Node node)
    {
        if (!CanTap(node))
        {
            Until(() => CanTap(node), 2, $"{node} to be within reach of a tap");
        }

        TapAt(Middle(node));
    }

    /// <summary>Taps the node of a name.</summary>
    public void Tap(string name) => Tap(Find(name));

    /// <summary>Taps a point of the window, in design pixels, whatever is there.</summary>
    public void TapAt(Vector2 point) => Send(new InputEvent.Pressed(ToPixels(point)), new InputEvent.Released(ToPixels(point)));

    /// <summary>Moves the pointer onto a node.</summary>
    public void Hover(Node node) => Send(new InputEvent.Moved(ToPixels(Middle(node))));

    /// <summary>Presses at a point, moves by a distance over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Send(new InputEvent.Pressed(ToPixels(from)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Send(new InputEvent.Moved(ToPixels(from + (by * frame / frames))));
        }

        Send(new InputEvent.Released(ToPixels(from + by)));
    }

    /// <summary>Turns the wheel over a list and waits for it to come to rest; positive notches lead to its end.</summary>
    public void Scroll(Scroller list, float notches)
    {
        Send(new InputEvent.Moved(ToPixels(Middle(list))), new InputEvent.Wheeled(notches));
        Until(() => !list.IsMoving);
    }

    /// <summary>Scrolls with the wheel until a node is in the middle of its scroller, or as near as it can get.</summary>
    public void ScrollTo(Node node)
    {
        var list = node.SelfAndAncestors().OfType<Scroller>().First();
        Scroll(list, (Middle(node) - Middle(list))[(int)list.Axis] / Scroller.PixelsPerNotch);
    }

    /// <summary>Scrolls with the wheel until the cell of an index is in view, and returns it.</summary>
    public TCell ScrollTo<TCell>(RecyclingList<TCell> list, int index)
        where TCell : Node
    {
        Until(() => !list.IsMoving);
        Scroll(list, (list.MiddleOf(index) - list.Position - (list.ViewLength / 2)) / Scroller.PixelsPerNotch);
        return list.CellAt(index) ?? throw new DriverException($"Cell {index} of {list} cannot be scrolled into view.");
    }

    /// <summary>Types into whichever field has the keyboard.</summary>
    public void Type(string text) => Send(new InputEvent.Typed(text));

    /// <summary>Taps a field and types a text over whatever it held.</summary>
    public void Fill(Node field, string text)
    {
        Tap(field);
        Send(new InputEvent.KeyPressed(Key.SelectAll), new InputEvent.KeyPressed(Key.Delete), new InputEvent.Typed(text));
    }

    /// <summary>Presses a key.</summary>
    public void Press(Key key) => Send(new InputEvent.KeyPressed(key));

    /// <summary>Posts events that all arrive within one frame, and runs that frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            Stage.Input.Post(input);
        }

        Step();
    }

    /// <summary>Draws the present frame on the CPU, with every picture in place.</summary>
    public SKImage Screenshot()
    {
        var image = Raster.Render(Stage.Viewport.Width, Stage.Viewport.Height, canvas => Stage.Draw(canvas, waitForPictures: true));
        Check();
        return image;
    }

    /// <summary>Called before every frame.</summary>
    protected virtual void BeforeFrame()
    {
    }

    /// <summary>Fails on an unexpected logged error and on a missing picture or clip.</summary>
    protected void Check()
    {
        while (host.Errors.TryDequeue(out var error))
        {
            if (!IsExpected(error))
            {
                throw new DriverException($"An error was logged in {SceneName}: {error}");
            }
        }

        if (Stage.Missing.Count > 0)
        {
            throw new DriverException($"{SceneName} asks for what does not exist: {string.Join(", ", Stage.Missing)}");
        }
    }

    private static Vector2 Middle(Node node) => new(node.ScreenBounds.MidX, node.ScreenBounds.MidY);

    private bool IsExpected(string error) => ExpectedErrors.Exists(error.Contains);

    private Vector2 ToPixels(Vector2 point) => point * Stage.Viewport.Scale;
}
