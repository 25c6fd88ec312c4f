/*
 * Builds the layers of the box scene and changes what they show when ChangeBackground, the script
 * it attaches, asks for it. The Show methods go through Switch, which takes down the last prize
 * before the new one starts. ShowCoins has to come first, as it alone puts away the closed box and
 * the credits card. ShowSummary has to come last, since nothing here takes the summary down again.
 */
namespace Zorblers.Game.Loot;

/// <summary>Lays out the box scene and switches between the things that it shows, one at a time.</summary>
internal sealed class BoxScene : Node
{
    /// <summary>
    /// The prize lands at 0.22 + 0.16 = 0.38 s, and both scales reach 1 at 0.2 + 0.18 = 0.38 s, so
    /// the squash to 1.14 by 0.86 begins on landing. Change these times together.
    /// </summary>
    private static readonly Motion BonusAnimation = new Motion()
        .Y(220).To(-70, 0.22f).To(0, 0.16f, Ease.In)
        .ScaleX(0.2f).To(0.95f, 0.2f).To(1, 0.18f).To(1.14f, 0.07f).To(1, 0.25f, Ease.Back)
        .ScaleY(0.3f).To(1.15f, 0.2f).To(1, 0.18f).To(0.86f, 0.07f).To(1, 0.25f, Ease.Back);

    private readonly Flourish flourish = new();
    private readonly Flash flash = new();
    private readonly PrizeView bonus = new();
    private readonly PowerCard card = new();
    private readonly AbilityView ability = new();
    private readonly SummaryView summary = new();

    private BoxScene()
    {
        var shown = new Node { Children = { Backdrop, flourish, Chest, Credits, bonus, card, ability, summary, Counter, flash, MainButton } };
        Children.Add([shown, Reveal = new() { Covers = [shown] }]);
        Scripts.Add(new ChangeBackground { view = this, mainbutton = MainButton });
    }

    public LitBackdrop Backdrop { get; } = new();

    public ChestView Chest { get; } = new();

    public CreditsCard Credits { get; } = new();

    public RemainingCounter Counter { get; } = new();

    public MainButton MainButton { get; } = new() { Hints = false };

    public RevealView Reveal { get; }

    public static Node Build() => new BoxScene();

    public void ShowCoins(string name, int amount)
    {
        (Chest.Active, MainButton.Hints) = (false, true);
        Credits.Hide();
        flash.Fire();
        Switch(BoxLightings.Coins);
        bonus.Show("money_box", name, $"x{amount}", BonusAnimation);
        flourish.Burst(Theme.Cream, Currency.Coins.Icon);
    }

    public void ShowGems(string name, int amount)
    {
        Switch(BoxLightings.Gems);
        bonus.Show("gems_box", name, $"x{amount}", BonusAnimation);
        flourish.Burst(SKColors.White, Currency.Gems.Icon);
    }

    public void ShowPowerPoints(ZorblerObject record, int amount)
    {
        Switch(BoxLightings.PowerPoints);
        card.Show(record, amount);
        flourish.Spark(Theme.Cream);
    }

    public void ShowAbility(GiveItem item, string heading)
    {
        // The ability is shown off centre, so the light's focus and the flourish move to PrizeX
        // with it.
        Switch(BoxLightings.Ability, StoryPanel.PrizeX);
        ability.Show(item, heading);
        flourish.Burst(Theme.Cream);
        flash.Fire();
    }

    public void ShowSummary(IReadOnlyList<GiveItem> content, InterfaceTexts texts)
    {
        Switch(BoxLightings.Summary);
        Counter.Active = false;
        summary.Show(content, texts);
    }

    private void Switch(Lighting lighting, float prizeX = 0)
    {
        // Has to run before the new prize is shown: PowerCard.Show, for one, sets Active itself,
        // and the reverse order would hide it again.
        bonus.Active = card.Active = ability.Active = false;
        // Clears the last prize's flourish; callers start their own Burst or Spark only after
        // Switch, or it would be wiped here.
        flourish.Clear();
        // Set on every switch, so that the default of 0 undoes the sideways shift that ShowAbility
        // leaves behind.
        Backdrop.Focus.Offset = flourish.Offset = new(prizeX, -50);
        Backdrop.Show(lighting);
    }
}
