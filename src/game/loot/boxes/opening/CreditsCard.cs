/*
 * Slides a card with the box's credits in from the right and out again; Show fills in the picture
 * and amount before it plays, and Hide only plays the way out.
 */
namespace Zorblers.Game.Loot;

/// <summary>The few credits that come with every box.</summary>
internal sealed class CreditsCard : Panel
{
    /// <summary>
    /// The delay of 0.45 s holds the card back until the box has landed, at 0.4 s.
    /// </summary>
    private static readonly Motion CreditsShow = new Motion().X(520).To(0, 0.45f, Ease.Back).Rotation(14).To(0, 0.5f).Opacity(0).To(1, 0.15f).After(0.45f);
    /// <summary>
    /// The fade waits 0.15 s and takes 0.15 s, so it ends together with the 0.3 s slide.
    /// </summary>
    private static readonly Motion CreditsHide = new Motion().X().To(520, 0.3f, Ease.In).Opacity(1).Wait(0.15f).To(0, 0.15f);

    private readonly Amount amount = new() { Name = "credits", At = Place.BottomBand(104, 28).Inset(20, 0) };

    public CreditsCard()
    {
        (At, Colour, Radius, Glow) = (Place.Centre(320, 220, 700, -120), Theme.Indigo, Theme.LargeRadius, Theme.Azure);
        Children.Add([new Label { At = Place.TopBand(56, 22).Inset(20, 0) }.Showing(TextKeys.BonusItems), amount]);
    }

    public void Show(string picture, int count)
    {
        (amount.Icon.Path, amount.Label.Text) = (picture, $"+{count}");
        Play(CreditsShow);
    }

    public void Hide() => Play(CreditsHide);
}
