namespace Zorblers.Game.App;

/// <summary>Lifts something while the pointer is over the node that carries the script.</summary>
public sealed class Click : GameScript
{
    private static readonly Motion PointerOn = new Motion().Scale().To(1.12f, 0.18f, Ease.Back).Rotation().To(-5, 0.18f);
    private static readonly Motion PointerOff = new Motion().Scale().To(1, 0.18f).Rotation().To(0, 0.18f);

    /// <summary>What is lifted; the script's own node when not set.</summary>
    public Node? button { get; init; }

    protected override void OnPointerEnter() => (button ?? Node).Play(PointerOn);

    protected override void OnPointerExit() => (button ?? Node).Play(PointerOff);
}
