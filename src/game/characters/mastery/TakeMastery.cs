/*
 * Start dresses the cell according to the kind of reward and makes Claim its press handler. Claim
 * pays through Grant, stores that the reward is taken, and has ShowState redraw the cell as
 * locked, claimable or taken. None of these states is kept in a field: each check reads the
 * mastery points and the claim from Prefs again.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Characters;

/// <summary>One mastery reward, which each character can claim once.</summary>
public sealed class TakeMastery : ReviewScript
{
    public const string Coins = "coins";
    public const string Gems = "gems";
    public const string PowerPoints = "powerPoints";
    public const string Credits = "credits";
    public const string Quarn = "quarn";
    public const string Icon = "icon";

    /// <summary>
    /// The kinds paid out as an amount. A kind missing here needs its own case in both Start and
    /// Grant, as Quarn and Icon have.
    /// </summary>
    private static readonly Dictionary<string, (string Intent, string Picture)> DirectGrants = new()
    {
        [Coins] = (Grants.Coins, "coin_pack2"),
        [Gems] = (Grants.Gems, "gem_pack2"),
        [PowerPoints] = (Grants.PowerPoints, "QuarnDrop/powerPoints"),
        [Credits] = (Grants.Credits, "credits_pack"),
    };

    public required MasteryCell panel { get; init; }

    /// <summary>The mastery points that open the reward.</summary>
    public required int needTotake { get; init; }

    /// <summary>The kind of reward: one of this class's constants.</summary>
    public required string whatShouldGive { get; init; }

    /// <summary>The amount of a currency.</summary>
    public required int mustGive { get; init; }

    /// <summary>The number under which the claim is stored.</summary>
    public required int masteryPosition { get; init; }

    /// <summary>
    /// The claim belongs to a character and a position, not to the reward's content. Renumbering
    /// the rewards would attach stored claims to different ones.
    /// </summary>
    private string TakenKey => PrefKeys.MasteryTaken(Shown.key, masteryPosition);

    private bool IsReached => Prefs.GetInt(PrefKeys.MasteryPoints(Shown.key)) >= needTotake;

    private bool CanClaim => IsReached && Prefs.GetInt(TakenKey) == 0;

    protected override void Start()
    {
        (panel.Image.Path, panel.Caption.Text) = whatShouldGive switch
        {
            Quarn => ($"quarn/{Rarity.Legendary}", Texts[TextKeys.Legendary]),
            Icon => (Shown.SecondIconPath, Texts[CharacterCaptions.NewIcon]),
            _ => (DirectGrants.GetValueOrDefault(whatShouldGive).Picture, mustGive.ToText()),
        };
        panel.OnPress = Claim;
        ShowState();
    }

    private void Claim()
    {
        // The cell accepts presses in every state. On a locked or taken reward, a press only
        // clicks and redraws.
        if (CanClaim)
        {
            Grant();
            Prefs.SetInt(TakenKey, 1);
        }

        playsound(Sounds.MenuClick);
        ShowState();
    }

    private void Grant()
    {
        if (DirectGrants.TryGetValue(whatShouldGive, out var grant))
        {
            Game.LayGrantOver(grant.Intent, mustGive);
        }
        else if (whatShouldGive == Quarn)
        {
            Game.LayDropOver(Rarity.Legendary);
        }
        else if (whatShouldGive == Icon)
        {
            // Stored under the character's icon instead of its key, and mustGive plays no part.
            Prefs.SetInt(PrefKeys.SecondIconUnlocked(Shown.icon), 1);
            PlayAccent(Sounds.Upgrade);
            panel.Play(Motions.Bump);
        }
    }

    /// <summary>
    /// CanClaim is false for locked and taken rewards alike, so IsReached is tested first to tell
    /// them apart. With 900 points, an 800-point reward already claimed gets the tick, while a
    /// 1500-point one gets the lock.
    /// </summary>
    private void ShowState()
    {
        (panel.Frame.Path, panel.Mark.Path) =
            !IsReached ? ("ZorblPass/zorblpassbuyedlocked", "icons/lock")
            : CanClaim ? ("ZorblPass/zorblpassbuyedunlocked", null)
            : ("ZorblPass/zorblpasstaken", "icons/check");
        panel.Frame.Motion = CanClaim ? Motions.Pulse : null;
        panel.Image.Opacity = panel.Caption.Opacity = IsReached && !CanClaim ? 0.5f : 1;
    }
}
