/*
 * Measures every achievement once when the screen starts, sets its card's state, and pays on a
 * press. A flag in the preferences records the claim and outlives the screen.
 */
namespace Zorblers.Game.Progression;

/// <summary>Shows how far each achievement has come, and pays those that are reached, once.</summary>
public sealed class AchivmentsCheck : GameScript
{
    public required Label Title { get; init; }

    public required IReadOnlyList<AchievementCard> Cards { get; init; }

    protected override void Start()
    {
        Title.Text = Texts.Upper(TextKeys.Achievements);
        foreach (var card in Cards)
        {
            var (count, goal) = card.Achievement.Measure(Game);
            card.Description.Text = Texts[card.Achievement.TextKey];
            (card.Progress.Label.Text, card.Progress.Value) = ($"{count}/{goal}", (float)count / goal);
            // Asked first, because a claimed achievement normally still meets its goal and would
            // otherwise be offered again.
            if (IsClaimed(card))
            {
                card.ShowClaimed();
            }
            else if (count >= goal)
            {
                card.ShowClaimable();
                card.OnPress = () => Claim(card);
            }
        }
    }

    private bool IsClaimed(AchievementCard card) => Prefs.GetInt(card.Achievement.ClaimKey) != 0;

    private void Claim(AchievementCard card)
    {
        // The flag is read again at the press, so a second press on the same card pays nothing.
        if (IsClaimed(card))
        {
            return;
        }

        Wallet.Add(Currency.Gems, card.Achievement.Gems);
        Prefs.SetInt(card.Achievement.ClaimKey, 1);
        playsound(Sounds.EmitGems);
        card.ShowClaimed();
        card.Burst.Throw(Currency.Gems);
    }
}
