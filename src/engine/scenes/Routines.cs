namespace Zorblers.Engine;

/// <summary>The waiting routines of one scene, timed calls among them, resumed in the order they were started.</summary>
internal sealed class Routines(Scene scene)
{
    private readonly List<Routine> waiting = [];

    public void Start(Script owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (GoesOn(routine, isStarting: true))
        {
            waiting.Add(routine);
        }
    }

    public void ResumeDue()
    {
        for (var index = 0; index < waiting.Count; index++)
        {
            var routine = waiting[index];
            if (!routine.Owner.IsAlive || !GoesOn(routine, isStarting: false))
            {
                waiting.RemoveAt(index--);
            }
        }
    }

    private bool IsDue(Routine routine) => scene.Frame >= routine.DueFrame && routine.Steps.Current.Condition?.Invoke() != false;

    /// <summary>Runs a routine up to its next wait if it is due, and tells whether there is more of it.</summary>
    private bool GoesOn(Routine routine, bool isStarting)
    {
        try
        {
            if (!isStarting && !IsDue(routine))
            {
                return true;
            }

            if (!routine.Steps.MoveNext())
            {
                return false;
            }

            routine.DueFrame = scene.Frame + routine.Steps.Current.Frames;
            return true;
        }
        catch (Exception failure)
        {
            scene.Stage.Report(failure);
            return false;
        }
    }

    private sealed record Routine(Script Owner, IEnumerator<Wait> Steps)
    {
        public long DueFrame { get; set; }
    }
}
