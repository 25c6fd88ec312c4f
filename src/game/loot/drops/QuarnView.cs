/*
 * Shows the state of the ladder but decides nothing about it. The calls are expected in order:
 * Show, then ShowRarity for the first look and after each raise, UseDot once per tap, Ready after
 * the last dot, and Burst when a currency is paid. The picture sits inside a swaying node, which
 * sits inside a swelling one, so a bounce, the sway and the growth can run at the same time.
 */
namespace Zorblers.Game.Loot;

/// <summary>The quarn that ripens under the player's taps, with its rarity above it and the ladder's dots below.</summary>
internal sealed class QuarnView : Node
{
    /// <summary>
    /// Also the number of taps that the controller counts before it lets the drop open, so the row
    /// of dots and the length of the ladder change together.
    /// </summary>
    public const int Dots = 4;
    /// <summary>
    /// The scene's backdrop takes its focus from this height too, which keeps the light centred on
    /// the quarn.
    /// </summary>
    public const float CentreY = -30;

    private static readonly Motion Arrive = new Motion().Scale(0).To(1, 0.5f, Ease.Back).Rotation(-40).To(0, 0.6f, Ease.Back).Y(300).To(0, 0.45f);
    private static readonly Motion Sway = new Motion().Rotation(-3).To(3, 1.1f, Ease.InOut).To(-3, 1.1f, Ease.InOut).Y(0).To(-20, 1.1f, Ease.InOut).To(0, 1.1f, Ease.InOut).Loop();

    private static readonly Motion Tremble = new Motion()
        .Rotation(0).To(-5, 0.05f).To(5, 0.09f).To(-5, 0.09f).To(4, 0.09f).To(0, 0.06f).Wait(0.22f)
        .Y(0).To(-16, 0.19f).To(0, 0.19f).Loop();

    /// <summary>
    /// The three tracks together make a jump: the quarn is squashed for 0.07 seconds while Y waits,
    /// stretches as it rises, and settles on landing.
    /// </summary>
    private static readonly Motion StarUpgrade = new Motion()
        .Y(0).Wait(0.07f).To(-70, 0.14f).To(0, 0.24f, Ease.InOut)
        .ScaleX(1).To(1.25f, 0.07f).To(0.88f, 0.12f).To(1.06f, 0.13f, Ease.InOut).To(1, 0.13f, Ease.InOut)
        .ScaleY(1).To(0.72f, 0.07f).To(1.22f, 0.12f).To(0.95f, 0.13f, Ease.InOut).To(1, 0.13f, Ease.InOut);

    private static readonly Motion QuarnCircleUpgrade = new Motion().Scale(0.55f).To(1.5f, 0.45f).Opacity(0.9f).To(0, 0.45f);
    private static readonly Motion Blow = new Motion().Scale(1).To(2.2f, 0.22f).Opacity(1).To(0, 0.2f, Ease.Linear);
    private static readonly Motion Ripen = new Motion().Scale(1.7f).To(1, 0.35f, Ease.Back).Opacity(0).To(1, 0.1f);

    /// <summary>
    /// Preloads the quarns of the rarities after the first, which are the ones that a raise can
    /// swap in.
    /// </summary>
    private readonly Picture item = new() { Pivot = new(0.5f, 0.7f), Entrance = Arrive, Preload = [.. Rarity.Ascending.Skip(1).Select(PictureOf)] };
    private readonly Picture circle = new("fx/ring") { At = Place.Centre(760, 760, y: CentreY + 30), Opacity = 0 };
    private readonly Rays shiner = new(20) { At = Place.Centre(1040, 1040, y: CentreY + 30), Motion = Motions.Pulse };
    private readonly Label rarityLabel = new() { Name = "rarity", At = Place.Centre(1300, 140, y: -425), FontSize = 116 };
    private readonly Label ladderLabel = new() { At = Place.Centre(1200, 70, y: 312), FontSize = Theme.Text.Heading, Entrance = Motions.Rise.After(0.2f) };
    /// <summary>
    /// The dots pop in one after another, 0.07 seconds apart: the first after 0.25 seconds and the
    /// fourth after 0.46.
    /// </summary>
    private readonly Picture[] dots = [.. Enumerable.Range(0, Dots).Select(dot => new Picture("QuarnDrop/dot") { At = Place.Centre(84, 84), Entrance = Motions.Pop.After(0.25f + (dot * 0.07f)) })];
    private readonly Node ladder;
    private readonly Node sway;
    private readonly Node swell;

    public QuarnView()
    {
        // Stays hidden until Show, so a direct grant never displays a quarn, and the scene can
        // read Active to tell whether there is one to burst.
        Active = false;
        sway = new() { Motion = Sway, Children = { item } };
        swell = new() { At = Place.Centre(640, 640, y: CentreY), Children = { sway } };
        ladder = new Row { At = Place.Centre(460, 84, y: 396), Gap = Theme.Gap, Children = { dots } };
        var motes = new Particles("fx/spark") { At = Place.Centre(820, 560, y: CentreY + 40), Rate = 12, Emitting = true, Speed = 150, Spread = 40, Drag = 0, Life = 1.8f, Spin = 60 };
        Children.Add([shiner, motes, circle, swell, rarityLabel, ladderLabel, ladder]);
    }

    /// <summary>The picture of a quarn of a rarity.</summary>
    public static string PictureOf(string rarity) => "quarn/" + rarity;

    public void Show(string ladderText)
    {
        (Active, ladderLabel.Text) = (true, ladderText);
        // Zero taps set the starting size at once, without a visible growth.
        Ripening(0);
    }

    public void ShowRarity(string rarity, string name, QuarnLook look)
    {
        (item.Path, shiner.Tint, rarityLabel.Text, rarityLabel.Colour) = (PictureOf(rarity), look.Shiner, name, look.Label);
        rarityLabel.Play(Ripen);
    }

    /// <summary>Answers a tap on the ladder: the quarn bounces and stays a little bigger.</summary>
    public void UseDot(int dot)
    {
        Bounce();
        // A quick tap can come while the dot is still popping in, so that entrance is stopped
        // before the used picture gets its bump. The index must lie between 0 and Dots - 1.
        dots[dot].Stop();
        dots[dot].Path = "QuarnDrop/usedDot";
        dots[dot].Play(Motions.Bump);
        Ripening(dot + 1);
    }

    /// <summary>The ladder is used up, and the quarn is about to burst.</summary>
    public void Ready(string text)
    {
        ladder.Active = false;
        ladderLabel.Stop();
        (ladderLabel.Text, ladderLabel.FontSize, ladderLabel.Offset) = (text, Theme.Text.Title, new(0, 70));
        ladderLabel.Play(Motions.Pop.Then(Motions.Pulse));
        // Takes the place of the sway on the same node, while the size reached by the taps stays
        // on the outer node.
        sway.Play(Tremble);
    }

    /// <summary>The quarn swells until nothing is left of it.</summary>
    public void Burst()
    {
        // The ladder is already hidden by Ready, so only the labels and the rays are left to put
        // away.
        rarityLabel.Active = ladderLabel.Active = shiner.Active = false;
        Bounce();
        // Played on the whole view, so whatever is still active in it grows and fades together.
        Play(Blow);
    }

    private void Bounce()
    {
        item.Play(StarUpgrade);
        circle.Play(QuarnCircleUpgrade);
    }

    /// <summary>
    /// Each tap adds 0.04 to the scale: 0.86 at the start, 0.90 after one tap and 1.02 after all
    /// four.
    /// </summary>
    private void Ripening(int taps) => swell.Play(new Motion().Scale().To(0.86f + (0.04f * taps), taps == 0 ? 0 : 0.3f, Ease.Back));
}
