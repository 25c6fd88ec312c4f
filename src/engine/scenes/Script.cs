namespace Zorblers.Engine;

/// <summary>
/// Behaviour attached to a node. Within a scene, scripts are called in tree order: a node's own in the order they
/// were added, then its children's. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Script
{
    private Node? node;
    private bool created;
    private bool started;

    /// <summary>The node that carries the script.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The scene that the script is in.</summary>
    protected Scene Scene => Node.Scene ?? throw new InvalidOperationException($"{GetType().Name} is not in a loaded scene.");

    /// <summary>The stage that runs the scene.</summary>
    protected Stage Stage => Scene.Stage;

    /// <summary>Whether the script is still attached to a node of a loaded scene.</summary>
    internal bool IsAlive => node?.Scene is { IsLoaded: true };

    internal void Attach(Node owner) => node = owner;

    /// <summary>Runs the callback of a phase, if the script is due for it, and tells whether it did.</summary>
    internal bool Run(ScriptPhase phase)
    {
        switch (phase)
        {
            case ScriptPhase.Create when !created && Node.IsRunning:
                created = true;
                Awake();
                return true;
            case ScriptPhase.Start when created && !started && Node.IsRunning:
                started = true;
                Start();
                return true;
            case ScriptPhase.Update when started && Node.IsRunning:
                Update();
                return true;
            case ScriptPhase.Quit when created:
                OnQuit();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Called when the pointer comes onto the script's node, which must be a button or block input.</summary>
    protected internal virtual void OnPointerEnter()
    {
    }

    /// <summary>Called when the pointer leaves the script's node.</summary>
    protected internal virtual void OnPointerExit()
    {
    }

    /// <summary>Called once when the node is first active, before any script of that frame starts.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called once after <see cref="Awake"/>, before the node is first drawn.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called on every frame while the node is active.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called when the game closes while the script's scene is loaded: the last chance to save.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Calls once after a delay, unless the scene has ended by then.</summary>
    protected void Invoke(Action call, float seconds) => StartRoutine(Later(call, Wait.Seconds(seconds)));

    /// <summary>Calls after a delay and then at every interval, until the scene ends.</summary>
    protected void InvokeRepeating(Action call, float seconds, float interval) => StartRoutine(Repeat(call, seconds, interval));

    /// <summary>Runs a routine up to its first wait now and the rest over the coming frames, until the scene ends.</summary>
    protected void StartRoutine(IEnumerable<Wait> routine) => Scene.Routines.Start(this, routine.GetEnumerator());

    /// <summary>Continues on the main thread once a task has completed or failed, unless the scene has ended by then.</summary>
    protected void ContinueOnMainThread<TTask>(TTask task, Action<TTask> continuation)
        where TTask : Task => StartRoutine(Later(() => continuation(task), Wait.Until(() => task.IsCompleted)));

    /// <summary>Takes the script off its node.</summary>
    protected void Detach()
    {
        Node.Scripts.Remove(this);
        created = started = false;
    }

    private static IEnumerable<Wait> Later(Action call, Wait wait)
    {
        yield return wait;
        call();
    }

    private static IEnumerable<Wait> Repeat(Action call, float seconds, float interval)
    {
        yield return Wait.Seconds(seconds);
        while (true)
        {
            call();
            yield return Wait.Seconds(interval);
        }
    }
}

internal enum ScriptPhase
{
    Create,
    Start,
    Update,
    Quit,
}
