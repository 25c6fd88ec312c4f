/*
 * Shows one pass reward in two independent steps: ShowItem, ShowFigure or ShowAmount picks the
 * content, and ShowState picks the look for closed, claimable or taken. The three content methods
 * all go through Present, which leaves just one kind visible, so a card can be given another
 * reward later. ShowState claims nothing itself; a press on the prompt only reaches the owner
 * through OnPress. The padlock is a separate flag, independent of the state.
 */
namespace Zorblers.Game.Progression;

/// <summary>One reward of a pass in its frame. It glows and beats while it can be claimed, and is ticked off afterwards.</summary>
public sealed class RewardCard : Button
{
    private const string TakenFrame = "ZorblPass/zorblpasstaken";

    /// <summary>
    /// Begins and ends at scale 1, so the loop joins without a jump. All cards share this one
    /// instance, which ShowState compares with the face's motion.
    /// </summary>
    private static readonly Motion Beat = new Motion().Scale(1).To(1.04f, 0.6f, Ease.InOut).To(1, 0.6f, Ease.InOut).Loop();
    private static readonly SKColor Dimmed = new(0xd2, 0xcc, 0xee);

    private readonly string closedFrame;
    private readonly string claimableFrame;
    private readonly Node face;
    private readonly Node contents;
    private readonly Picture glow = new("fx/glow") { At = Place.Fill.Inset(-90), Tint = Theme.Cream, Detail = 0.5f };

    // A button of its own, since it hangs over the card's edge.
    private readonly Button prompt = new() { At = Place.Bottom(160, 48, y: -27), Children = { new ClaimPill(Theme.Text.Small) } };

    public RewardCard(string closedFrame, string claimableFrame)
    {
        (this.closedFrame, this.claimableFrame) = (closedFrame, claimableFrame);
        // The three paths that ShowState may give the frame; a picture for a new state belongs in
        // this list too.
        Frame.Preload = [closedFrame, claimableFrame, TakenFrame];
        Bonus.Children.Add([BonusImage, new Panel { At = Place.Share(0.15f, 0.69f, 0.85f, 0.875f), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Count } }]);
        contents = new() { Children = { Image, zorblerImage, Bonus, Caption } };
        face = new() { Children = { Frame, contents, locker, Check, endDot } };
        // Reads OnPress at the moment of the press, so a handler that the owner sets after
        // construction is reached too; handing over OnPress itself would copy whatever it holds
        // now.
        prompt.OnPress = () => OnPress?.Invoke();
        Children.Add([glow, face, prompt, Burst]);
    }

    public ClaimState State { get; private set; }

    public Picture Frame { get; } = new() { Fit = Fit.Stretch };

    /// <summary>A box or a drop.</summary>
    public Picture Image { get; } = new();

    /// <summary>A character or one of its looks.</summary>
    public StandingFigure zorblerImage { get; } = new() { At = Place.Share(0.02f, -0.06f, 0.98f, 0.79f) };

    /// <summary>The name of the box, drop, character or look.</summary>
    public Label Caption { get; } = new() { At = Place.Share(0.13f, 0.71f, 0.87f, 0.89f) };

    /// <summary>A currency: its picture over its amount.</summary>
    public Node Bonus { get; } = new();

    public Picture BonusImage { get; } = new() { At = Place.Share(0.14f, 0.08f, 0.86f, 0.71f) };

    public Amount Count { get; } = new() { At = Place.Fill.Inset(6, 2), Icon = { Name = "Icon" }, Label = { Name = "count" } };

    public Picture locker { get; } = new("locker") { At = Place.TopLeft(76, 76, -14, -16) };

    public Picture Check { get; } = new("skin_done") { At = Place.TopRight(92, 92, -14, -16) };

    /// <summary>How many of a pass's end reward have piled up.</summary>
    public CountDot endDot { get; } = new() { At = Place.TopRight(100, 100, -10, -34) };

    public CurrencyBurst Burst { get; } = new() { At = Place.Centre(60, 60) };

    public static RewardCard Free() => new("ZorblPass/zorblpassbuylocked", "ZorblPass/zorblpassbuyunlocked") { Name = "free" };

    public void ShowItem(string picture, string caption = "")
    {
        // With a caption the picture ends at 0.73 of the height instead of 0.88, which makes room
        // for the caption's band from 0.71 to 0.89.
        Present(Image, caption);
        (Image.Path, Image.At) = (picture, caption == "" ? Place.Share(0.1f, 0.08f, 0.9f, 0.88f) : Place.Share(0.14f, 0.07f, 0.86f, 0.73f));
    }

    public void ShowFigure(string picture, string caption)
    {
        Present(zorblerImage, caption);
        zorblerImage.Path = picture;
    }

    public void ShowAmount(string picture, string icon, int amount)
    {
        Present(Bonus, "");
        (BonusImage.Path, Count.Icon.Path, Count.Label.Text) = (picture, icon, amount.ToText());
    }

    /// <param name="padlocked">Whether the reward's track has yet to be activated.</param>
    public void ShowState(ClaimState state, bool padlocked = false)
    {
        State = state;
        Frame.Path = state switch { ClaimState.Taken => TakenFrame, ClaimState.Claimable => claimableFrame, _ => closedFrame };
        Frame.Tint = Image.Tint = BonusImage.Tint = state == ClaimState.Closed ? Dimmed : SKColors.White;
        // Fades the reward alone: the frame, the tick and the padlock are siblings of contents, so
        // they keep full strength.
        contents.Opacity = state == ClaimState.Taken ? 0.5f : 1;
        (locker.Active, Check.Active, glow.Active) = (padlocked, state == ClaimState.Taken, state == ClaimState.Claimable);
        prompt.Active = glow.Active;
        // Touches the motion only on a change. A second call with Claimable finds true on both
        // sides and leaves the running beat alone; a move to Taken finds false against true and
        // clears it.
        if (glow.Active != (face.Motion == Beat))
        {
            face.Motion = glow.Active ? Beat : null;
        }
    }

    private void Present(Node shown, string caption) =>
        (Image.Active, zorblerImage.Active, Bonus.Active, Caption.Text) = (shown == Image, shown == zorblerImage, shown == Bonus, caption);
}
