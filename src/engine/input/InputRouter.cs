namespace Zorblers.Engine;

/// <summary>
/// Takes the host's events to the nodes of the top scene. A frame acts on at most one tap or command, so each meets
/// the state that the one before left; those still waiting when the scene changes are dropped.
/// </summary>
public sealed class InputRouter
{
    // How far a press may wander, in design pixels, before it is a drag: less inside something that scrolls.
    private const float ScrollSlop = 16;
    private const float TapSlop = 60;

    private readonly Stage stage;
    private readonly Queue<InputEvent> events = [];
    private Scene? scene;
    private Vector2? pointer;
    private Press? press;

    internal InputRouter(Stage stage) => this.stage = stage;

    /// <summary>The node under the pointer that would take a press.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The input field that takes what is typed.</summary>
    public InputField? Focused { get; set; }

    /// <summary>The button that Escape would press: the topmost way back that a tap could reach.</summary>
    public Button? WayBack => stage.Top?.Root.SelfAndDescendants().OfType<Button>().LastOrDefault(button => button is { IsWayBack: true, Enabled: true } && CanReach(button));

    /// <summary>Queues an event for the next step.</summary>
    public void Post(InputEvent input) => events.Enqueue(input);

    /// <summary>The node that a press would meet at a point of the window, in design pixels.</summary>
    public Node? HitTest(Vector2 point) =>
        Vector2.Clamp(point, Vector2.Zero, stage.Viewport.ScreenSize) == point ? stage.Top?.Root.HitTest(point) : null;

    /// <summary>Whether a press on the middle of a node would meet that node.</summary>
    public bool CanReach(Node node) => HitTest(new(node.ScreenBounds.MidX, node.ScreenBounds.MidY)) == node;

    /// <summary>Forgets what the player did while nothing could be seen.</summary>
    internal void Drop() => events.Clear();

    internal void Dispatch()
    {
        FollowScene();
        var acted = false;
        while (!acted && events.TryDequeue(out var input))
        {
            try
            {
                acted = Handle(input);
            }
            catch (Exception failure)
            {
                stage.Report(failure);
            }
        }

        if (stage.IsChangingScene || stage.Top != scene)
        {
            events.Clear();
        }

        UpdateHover();
    }

    private void FollowScene()
    {
        if (stage.Top != scene)
        {
            scene = stage.Top;
            EndPress();
        }

        if (Focused is { } field && (field.Scene != scene || !field.IsRunning))
        {
            Focused = null;
        }
    }

    /// <summary>Handles one event and tells whether it was a tap or a command.</summary>
    private bool Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Moved(var position):
                Move(position);
                return false;
            case InputEvent.Left:
                pointer = null;
                return false;
            case InputEvent.Pressed(var position):
                BeginPress(Move(position));
                return false;
            case InputEvent.Released(var position):
                return Release(Move(position));
            case InputEvent.Wheeled(var notches) when ScrollerForWheel() is { } list:
                // What was pressed moves away, and a list may reuse it for another row.
                EndPress();
                list.Wheel(notches);
                return false;
            case InputEvent.KeyPressed(Key.Escape):
                WayBack?.Tap(default);
                return true;
            case InputEvent.KeyPressed(var key):
                Focused?.Handle(key);
                return key == Key.Enter;
            case InputEvent.Typed(var text):
                Focused?.Insert(text);
                return false;
            default:
                return false;
        }
    }

    private Vector2 Move(Vector2 position)
    {
        var point = position / stage.Viewport.Scale;
        pointer = point;
        if (press is null)
        {
            return point;
        }

        if (!press.IsDrag && Vector2.Distance(press.Start, point) > (press.Draggable is null ? TapSlop : ScrollSlop))
        {
            press.IsDrag = true;
            press.Target.Hold(false);
        }

        if (press.IsDrag)
        {
            press.Draggable?.Drag(press.Last, point);
            press.Last = point;
        }

        return point;
    }

    private void BeginPress(Vector2 point)
    {
        EndPress();
        var target = HitTest(point);
        Focused = target as InputField;
        if (target is null)
        {
            return;
        }

        var draggable = target.SelfAndAncestors().OfType<IDraggable>().FirstOrDefault(each => each.CanDrag);
        press = new(target, draggable, point) { IsDrag = draggable is { DragsAtOnce: true }, Last = point };
        if (press.IsDrag)
        {
            draggable!.Drag(point, point);
        }
        else
        {
            target.Hold(true);
        }
    }

    private bool Release(Vector2 point)
    {
        var ended = press;
        EndPress();

        if (ended is not { IsDrag: false } || !EndsOnTarget(ended, point))
        {
            return false;
        }

        ended.Target.Tap(point);
        return true;
    }

    // A held button shrinks, so a press on its very edge may end just outside it; that counts unless something has covered the button.
    private bool EndsOnTarget(Press ended, Vector2 point) =>
        HitTest(point) == ended.Target || (Vector2.Distance(ended.Start, point) <= ScrollSlop && CanReach(ended.Target));

    private void EndPress()
    {
        press?.Target.Hold(false);
        press?.Draggable?.EndDrag();
        press = null;
    }

    /// <summary>The list under the pointer, or else the topmost one that nothing covers.</summary>
    private Scroller? ScrollerForWheel()
    {
        Scroller? Around(Vector2 point) => HitTest(point)?.SelfAndAncestors().OfType<Scroller>().FirstOrDefault(list => list.Range > 0);

        return (pointer is { } at ? Around(at) : null) ?? stage.Top?.Root.SelfAndDescendants().OfType<Scroller>()
            .LastOrDefault(list => Around(new(list.ScreenBounds.MidX, list.ScreenBounds.MidY)) == list);
    }

    private void UpdateHover()
    {
        var now = pointer is { } point && press is not { IsDrag: true } ? HitTest(point) : null;
        if (now != Hovered)
        {
            var before = Hovered;
            Hovered = now;
            Announce(before, inside: false);
            Announce(now, inside: true);
        }

        static void Announce(Node? node, bool inside)
        {
            if (node?.Scene is not { IsLoaded: true })
            {
                return;
            }

            node.Hover(inside);
            foreach (var script in node.Scripts)
            {
                if (inside)
                {
                    script.OnPointerEnter();
                }
                else
                {
                    script.OnPointerExit();
                }
            }
        }
    }

    private sealed record Press(Node Target, IDraggable? Draggable, Vector2 Start)
    {
        public Vector2 Last { get; set; }

        public bool IsDrag { get; set; }
    }
}
