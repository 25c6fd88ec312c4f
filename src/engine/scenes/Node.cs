namespace Zorblers.Engine;

/// <summary>An object of a scene: a rectangle that holds other nodes and scripts. A plain node draws nothing.</summary>
public partial class Node
{
    private Scene? scene;

    /// <summary>Makes a node that fills its parent.</summary>
    public Node()
    {
        Children = new(Adopt);
        Scripts = new(script => script.Attach(this));
    }

    /// <summary>A name by which scripts and tests can tell the node from its neighbours.</summary>
    public string Name { get; set; } = "";

    /// <summary>The node that holds this one.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The nodes inside this one, drawn in order: the last lies on top.</summary>
    public OwnedList<Node> Children { get; }

    /// <summary>The scripts on this node.</summary>
    public OwnedList<Script> Scripts { get; }

    /// <summary>An inactive node and everything in it is not drawn, takes no input and no room, and runs no per-frame callback.</summary>
    public bool Active
    {
        get;
        set
        {
            if (value && !field && Entrance is { } entrance)
            {
                Play(entrance);
            }

            field = value;
        }
    } = true;

    /// <summary>The opacity, 0 to 1, of this node and everything in it. At 0 it keeps its room but takes no input.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the children are cut off at this node's edges.</summary>
    public bool Clips { get; init; }

    /// <summary>Whether the pointer stops at this node instead of reaching what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The scene that the node is in, once the scene has been loaded.</summary>
    public Scene? Scene
    {
        get => scene ?? Parent?.Scene;
        internal set => scene = value;
    }

    /// <summary>Whether the node and all its ancestors are active and not fully transparent.</summary>
    public bool IsVisible => Active && Opacity > 0 && (Parent?.IsVisible ?? scene is { IsLoaded: true });

    /// <summary>Whether the node and everything around it are active and at full opacity, with no motion that may move or fade it.</summary>
    internal bool StandsInFull => Active && Opacity >= 1 && !IsPlaying && (Parent?.StandsInFull ?? scene is { IsLoaded: true });

    /// <summary>Whether the node and all its ancestors are active.</summary>
    internal bool IsRunning => Active && (Parent?.IsRunning ?? scene is { IsLoaded: true });

    /// <summary>The stage of the node's scene.</summary>
    protected Stage Stage => Scene?.Stage ?? throw new InvalidOperationException("The node is not in a loaded scene.");

    /// <summary>This node and everything in it, active or not, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>This node, its parent, and so on up to the scene's root.</summary>
    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>Takes the node out of its scene; its scripts' timed calls end.</summary>
    public void Destroy()
    {
        Parent?.Children.Remove(this);
        Parent = null;
    }

    /// <summary>The path of the node from its scene's root, for messages.</summary>
    public override string ToString() => $"{(Parent is null ? scene?.Name : Parent)}/{(Name == "" ? GetType().Name : Name)}";

    /// <summary>Appends the scripts of every active node, parents first.</summary>
    internal void CollectScripts(List<Script> into)
    {
        if (!Active)
        {
            return;
        }

        foreach (var script in Scripts)
        {
            into.Add(script);
        }

        foreach (var child in Children)
        {
            child.CollectScripts(into);
        }
    }

    /// <summary>Moves the animations of every active node on by one frame.</summary>
    internal void Advance(Stage stage)
    {
        if (!Active)
        {
            return;
        }

        try
        {
            motion?.Advance(this);
            Tick();
        }
        catch (Exception failure)
        {
            stage.Report(failure);
        }

        // By index, since a widget's callback may add or remove nodes.
        for (var index = 0; index < Children.Count; index++)
        {
            Children[index].Advance(stage);
        }
    }

    /// <summary>Called once a frame while the node is active, for a widget's own movement.</summary>
    protected virtual void Tick()
    {
    }

    private void Adopt(Node child)
    {
        child.Destroy();
        child.Parent = this;
    }
}
