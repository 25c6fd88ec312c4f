namespace Zorblers.Engine;

/// <summary>A loaded tree of nodes with its own clock and timed calls.</summary>
public sealed class Scene
{
    private readonly List<Script> scripts = [];

    internal Scene(Stage stage, string name, Node root)
    {
        (Stage, Name, Root) = (stage, name, root);
        Routines = new(this);
        root.Scene = this;
    }

    /// <summary>The stage that runs the scene.</summary>
    public Stage Stage { get; }

    /// <summary>The name that the scene was loaded by.</summary>
    public string Name { get; }

    /// <summary>The node that holds all the others.</summary>
    public Node Root { get; }

    /// <summary>False once the scene has been replaced or unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The frames that the scene has run.</summary>
    public long Frame { get; private set; }

    internal Routines Routines { get; }

    /// <summary>Creates and starts the scripts of nodes that have become active, and tells whether there were any.</summary>
    internal bool StartScripts()
    {
        scripts.Clear();
        Root.CollectScripts(scripts);
        return Run(ScriptPhase.Create) | Run(ScriptPhase.Start);
    }

    /// <summary>Counts the frame before its input is handled, so that a delay means the same wherever it is asked for.</summary>
    internal void BeginFrame() => Frame++;

    internal void Update()
    {
        StartScripts();
        Run(ScriptPhase.Update);
        Routines.ResumeDue();
        Root.Advance(Stage);
    }

    internal void Arrange() => Root.Arrange(Stage.Viewport.SceneBounds);

    internal void Quit()
    {
        scripts.Clear();
        scripts.AddRange(Root.SelfAndDescendants().SelectMany(node => node.Scripts));
        Run(ScriptPhase.Quit);
    }

    private bool Run(ScriptPhase phase)
    {
        var any = false;
        foreach (var script in scripts)
        {
            try
            {
                any |= script.Run(phase);
            }
            catch (Exception failure)
            {
                Stage.Report(failure);
            }
        }

        return any;
    }
}
