/*
 * Start notes which of the locked and trophy panels is visible and wires the two buttons. Open
 * hides the review parts at once and plays the opening motions. Close brings back the parts beside
 * the character and plays the reverse motions, but leaves the panel, its background and the close
 * button active until FinishClosing runs after a delay. The isOpen flag links these steps, and
 * FinishClosing reads it to decide what stays visible.
 */
namespace Zorblers.Game.Characters;

/// <summary>Swaps the review layout for the mastery panel and back.</summary>
public sealed class MasteryController : GameScript
{
    /// <summary>
    /// Must outlast the hiding motions, the longest of which takes 0.4 s, or the panel would vanish
    /// before it has slid out.
    /// </summary>
    private const float ClosingSeconds = 0.5f;

    private static readonly Motion MooveZorlber = new Motion().X().To(-662, 0.45f).Scale().To(0.7f, 0.45f);
    private static readonly Motion ReverseMooveZorlber = new Motion().X().To(0, 0.45f).Scale().To(1, 0.45f);
    private static readonly Motion ShowMasteryBackground = new Motion().Opacity(0).To(1, 0.3f);
    private static readonly Motion HideMasteryBackground = new Motion().Opacity().To(0, 0.4f);
    private static readonly Motion ShowMasteryPanel = new Motion().X(700).To(0, 0.45f).Opacity(0).To(1, 0.3f);
    private static readonly Motion HideMasteryPanel = new Motion().X().To(700, 0.4f).Opacity().To(0, 0.25f);

    private bool isOpen;
    /// <summary>
    /// Both hold the visibility that Start found, and Close restores exactly that. Whatever decides
    /// which panel shows must therefore have run before this Start.
    /// </summary>
    private bool zorblerLockedPreviusly;
    private bool zorblerUnlockedPreviusly;

    public required Button open { get; init; }

    public required Button close { get; init; }

    public required Node character { get; init; }

    public required Node panel { get; init; }

    public required Node background { get; init; }

    public required Node lockedPanel { get; init; }

    public required Node trophyPanel { get; init; }

    /// <summary>The other parts of the review layout that return with the character.</summary>
    public required IReadOnlyList<Node> besideCharacter { get; init; }

    /// <summary>The parts that return only once the panel has gone.</summary>
    public required IReadOnlyList<Node> beneathPanel { get; init; }

    protected override void Start()
    {
        (zorblerLockedPreviusly, zorblerUnlockedPreviusly) = (lockedPanel.Active, trophyPanel.Active);
        (open.OnPress, close.OnPress) = (Open, Close);
    }

    private static void Switch(IEnumerable<Node> nodes, bool on)
    {
        foreach (var node in nodes)
        {
            node.Active = on;
        }
    }

    private void Open()
    {
        isOpen = true;
        playsound(Sounds.MenuClick);
        Switch([lockedPanel, trophyPanel, .. besideCharacter, .. beneathPanel], on: false);
        Switch([panel, background, close], on: true);
        character.Play(MooveZorlber);
        background.Play(ShowMasteryBackground);
        panel.Play(ShowMasteryPanel);
    }

    private void Close()
    {
        // The close button stays active while the panel slides out, so a second press can arrive
        // here. It must not replay the motions or schedule another finish.
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        playsound(Sounds.MenuCancel);
        Switch(besideCharacter, on: true);
        (lockedPanel.Active, trophyPanel.Active) = (zorblerLockedPreviusly, zorblerUnlockedPreviusly);
        character.Play(ReverseMooveZorlber);
        background.Play(HideMasteryBackground);
        panel.Play(HideMasteryPanel);
        Invoke(FinishClosing, ClosingSeconds);
    }

    // The mastery button is back before the panel has gone, so it may be open again by now.
    private void FinishClosing()
    {
        // Reopened 0.2 s after closing, the panel is still there when the pending call comes at
        // 0.5 s. isOpen is then true, so the panel stays on and the parts beneath it stay off.
        Switch([panel, background, close], on: isOpen);
        Switch(beneathPanel, on: !isOpen);
    }
}
