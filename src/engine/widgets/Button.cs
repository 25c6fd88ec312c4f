namespace Zorblers.Engine;

/// <summary>
/// A rectangle that can be tapped. It swells under the pointer and gives under a press; its children are its face, which
/// is kept as pictures while it stays the same.
/// </summary>
public class Button : Node
{
    public Button() => Flattened = true;

    // The edge moves by about this many design pixels, whatever the button's size.
    private const float Travel = 6;

    private bool hovered;
    private bool held;
    private float swell;

    /// <summary>What a tap does. Setting it replaces the earlier action; <c>+=</c> adds one.</summary>
    public Action? OnPress { get; set; }

    /// <summary>A disabled button ignores taps, and still keeps them from what lies beneath.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether Escape presses this button.</summary>
    public bool IsWayBack { get; init; }

    /// <summary>False for a button that should not move, such as a tap area over the whole screen.</summary>
    public bool Springs { get; init; } = true;

    internal override bool TakesPointer => true;

    private protected override float OwnScale => 1 + (swell * Math.Min(0.06f, 2 * Travel / Math.Max(1, Math.Max(Size.X, Size.Y))));

    internal override void Hover(bool inside) => hovered = inside;

    internal override void Hold(bool down) => held = down;

    internal override void Tap(Vector2 point)
    {
        if (Enabled)
        {
            swell = Springs ? -1 : 0;
            OnPress?.Invoke();
        }
    }

    /// <inheritdoc/>
    protected override void Tick()
    {
        var target = !Enabled || !Springs ? 0 : held ? -1.4f : hovered ? 1 : 0;
        swell = Math.Abs(target - swell) < 0.01f ? target : float.Lerp(swell, target, 0.3f);
    }
}
