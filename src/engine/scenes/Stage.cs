namespace Zorblers.Engine;

/// <summary>
/// Runs a game: a stack of scenes, stepped at a fixed rate. Only the top scene is drawn and takes input;
/// the scenes beneath it run on, unless it holds them still.
/// </summary>
public abstract class Stage : IDisposable
{
    /// <summary>Steps per second.</summary>
    public const int FrameRate = 60;

    /// <summary>The seconds that one step stands for.</summary>
    public const float FrameTime = 1f / FrameRate;

    // Scenes that load one another as they start get this many turns in a frame, so a chain of them shows no flash.
    private const int MostSettlingTurns = 8;

    private readonly List<Scene> scenes = [];
    private readonly Queue<Action> changes = [];
    private readonly HashSet<string> missing = [];
    private readonly Scene kept;
    private readonly Renderer renderer;
    private Scene? holder;
    private long frames;

    /// <summary>Makes an empty stage; load a first scene before the first step.</summary>
    protected Stage(IHost host, IReadOnlyList<IPictureSource> pictures, IClipSource clips)
    {
        Host = host;
        Typesetter = new(host.Fonts);
        Pictures = new(pictures);
        Clips = new(clips);
        Input = new(this);
        renderer = new(this);
        kept = new(this, "Kept", new());
    }

    /// <summary>The world outside the game.</summary>
    public IHost Host { get; }

    /// <summary>Every picture, by path.</summary>
    public PictureLibrary Pictures { get; }

    /// <summary>Every sound clip, by path.</summary>
    public ClipLibrary Clips { get; }

    /// <summary>Where the host posts what the player does.</summary>
    public InputRouter Input { get; }

    /// <summary>The window's size; the host keeps it up to date.</summary>
    public Viewport Viewport { get; set; } = new(1280, 720);

    /// <summary>The most frames that the host should draw in a second.</summary>
    public int TargetFrameRate { get; set; } = FrameRate;

    /// <summary>The seconds that the game has run, not counting the time it was held still.</summary>
    public double Time => (double)frames / FrameRate;

    /// <summary>The loaded scenes, bottom first, without one that holds them still.</summary>
    public IReadOnlyList<Scene> Scenes => scenes;

    /// <summary>The scene that the player sees.</summary>
    public Scene? Top => holder ?? (scenes.Count > 0 ? scenes[^1] : null);

    /// <summary>Whether a scene is holding the game still.</summary>
    public bool IsHeld => holder is not null;

    /// <summary>
    /// Whether the top scene is new and still hidden behind the curtain: until its scripts have run a frame, which a scene
    /// does in the frame that loads it unless the game is held still, and then for at most half a second while the last
    /// frame drawn of it lacked pictures that were still being made. Once its scripts have run a frame, its clock stands
    /// still while it waits; and what the player does while only its curtain has been drawn meets nothing, since nothing
    /// of it can be seen.
    /// </summary>
    public bool IsBehindCurtain => renderer.IsCovered;

    /// <summary>Whether a scene will be loaded or unloaded at the end of this frame.</summary>
    public bool IsChangingScene => changes.Count > 0;

    /// <summary>The pictures and clips that were asked for and do not exist.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    internal Typesetter Typesetter { get; }

    /// <summary>Replaces all scenes by a new one at the end of the frame.</summary>
    public void LoadScene(string name) => changes.Enqueue(() =>
    {
        var scene = new Scene(this, name, Build(name));
        scenes.ForEach(old => old.IsLoaded = false);
        scenes.Clear();
        scenes.Add(scene);
    });

    /// <summary>Lays a new scene over the loaded ones at the end of the frame.</summary>
    public void LayOver(string name) => changes.Enqueue(() => scenes.Add(new(this, name, Build(name))));

    /// <summary>Removes a scene that was laid over another, at the end of the frame.</summary>
    public void UnloadScene(string name) => changes.Enqueue(() =>
    {
        if (scenes.FindLastIndex(scene => scene.Name == name) is > 0 and var index)
        {
            scenes[index].IsLoaded = false;
            scenes.RemoveAt(index);
        }
    });

    /// <summary>Moves a node out of its scene so that its scripts live on across scene loads. It is no longer drawn.</summary>
    public void KeepAlive(Node node) => kept.Root.Children.Add(node);

    /// <summary>Runs one frame: input, scripts, timed calls, animations, scene changes, layout.</summary>
    public void Step()
    {
        try
        {
            kept.BeginFrame();
            if (renderer.IsHiding)
            {
                Input.Drop();
            }

            if (renderer.IsHolding)
            {
                // The scene waits behind the curtain, its clock still, for the pictures that it shows.
            }
            else if (holder is { } held)
            {
                held.BeginFrame();
                Input.Dispatch();
                held.Update();
            }
            else
            {
                frames++;
                scenes.ForEach(static scene => scene.BeginFrame());
                Input.Dispatch();
                scenes.ForEach(static scene => scene.Update());
            }

            kept.Update();
            Settle();
        }
        catch (Exception failure)
        {
            Report(failure);
        }

        renderer.Step();
        FrameEnded();
    }

    /// <summary>Draws the top scene on a canvas of the viewport's size.</summary>
    /// <param name="waitForPictures">True to wait for every picture, as a screenshot must; otherwise a slow one appears a few frames late.</param>
    public void Draw(SKCanvas canvas, bool waitForPictures = false) => renderer.Draw(canvas, waitForPictures);

    /// <summary>Lets the scripts save, then releases everything.</summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows a scene above all others and stops their clocks until <see cref="Release"/>. Scene loads go on beneath it.</summary>
    internal void Hold(string name, Node root) => holder = new(this, name, root);

    internal void Release()
    {
        holder?.IsLoaded = false;
        holder = null;
    }

    internal void Report(Exception failure) => Host.Log.Error(failure.ToString());

    internal void ReportMissing(string kind, string path)
    {
        if (missing.Add(path))
        {
            Host.Log.Warning($"There is no {kind} \"{path}\".");
        }
    }

    /// <summary>Builds the nodes of a scene.</summary>
    protected abstract Node Build(string scene);

    /// <summary>Called at the end of every step.</summary>
    protected virtual void FrameEnded()
    {
    }

    /// <summary>Lets the scripts save, then releases everything.</summary>
    protected virtual void Dispose(bool disposing)
    {
        scenes.ForEach(scene => scene.Quit());
        scenes.Clear();
        renderer.Dispose();
    }

    /// <summary>Applies the scene changes, and starts and lays out whatever is new, until nothing more follows.</summary>
    private void Settle()
    {
        for (var turn = 0; turn < MostSettlingTurns; turn++)
        {
            ChangeScenes();
            StartScripts();
            if (IsChangingScene)
            {
                continue;
            }

            scenes.ForEach(static scene => scene.Arrange());
            holder?.Arrange();

            // Laying out a list can make new cells, whose scripts must start before they are drawn; and a new scene runs
            // its first frame in the frame that loads it, so that what its scripts set up then is drawn with it at once.
            if (!StartScripts() && !RunFirstFrames())
            {
                return;
            }
        }
    }

    /// <summary>Runs a frame of each scene that is new and would run now, without input, and tells whether there were any.</summary>
    private bool RunFirstFrames()
    {
        if (holder is not null)
        {
            return RunFirstFrame(holder);
        }

        var any = false;
        for (var index = 0; index < scenes.Count; index++)
        {
            any |= RunFirstFrame(scenes[index]);
        }

        return any;
    }

    private static bool RunFirstFrame(Scene scene)
    {
        if (scene.Frame > 0)
        {
            return false;
        }

        scene.BeginFrame();
        scene.Update();
        return true;
    }

    private void ChangeScenes()
    {
        while (changes.TryDequeue(out var change))
        {
            try
            {
                change();
            }
            catch (Exception failure)
            {
                // A scene that cannot be built leaves the player where they were.
                Report(failure);
            }
        }
    }

    private bool StartScripts()
    {
        var any = false;
        foreach (var scene in scenes)
        {
            any |= scene.StartScripts();
        }

        return kept.StartScripts() | (holder?.StartScripts() ?? false) | any;
    }
}
