namespace Zorblers.Game.Characters;

/// <summary>A button that opens or closes the skin selector.</summary>
public sealed class ShowHiedSkinSelector : GameScript
{
    private const float ClosingSeconds = 0.6f;

    private static readonly Motion SkinSelectorAnim = new Motion().Opacity(0).To(1, 0.2f).Y(160).To(0, 0.4f, Ease.Back);
    private static readonly Motion SkinSelectorAnim0 = new Motion().Opacity().To(0, 0.25f).Y().To(160, 0.25f, Ease.In);

    /// <summary>True on the button that opens.</summary>
    public required bool show { get; init; }

    /// <summary>The selector.</summary>
    public required Node rec { get; init; }

    public void buttonclick()
    {
        playsound(show ? Sounds.MenuClick : Sounds.MenuCancel);
        if (show)
        {
            rec.Active = true;
            rec.Play(SkinSelectorAnim);
        }
        else
        {
            rec.Play(SkinSelectorAnim0);

            // Unless it has been opened again by then.
            Invoke(() => rec.Active &= rec.Motion != SkinSelectorAnim0, ClosingSeconds);
        }
    }

    protected override void Awake() => ((Button)Node).OnPress += buttonclick;
}
