/*
 * Keeps the local time of the last free drop in the preferences and compares it with the clock.
 * Start checks at once and then every sixty seconds, and each check sets the widget to ready or
 * waiting. A press stores the new time and requests a drop at mythic.
 */
using System.Globalization;

namespace Zorblers.Game.Loot;

/// <summary>Offers a drop that starts at mythic once five hours have passed since the last, and counts down until then.</summary>
internal sealed class MainMenuDailyQuarn : GameScript
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(5);

    public required FiveHourDropWidget view { get; init; }

    public required Label rarity { get; init; }

    public required Label nextGift { get; init; }

    private DateTime Now => Clock.GetLocalNow().DateTime;

    protected override void Start()
    {
        rarity.Text = Texts[TextKeys.Mythic];
        nextGift.Text = Texts[LootCaptions.NextGift];
        CheckBonusTime();
        InvokeRepeating(CheckBonusTime, 60, 60);
        view.OnPress = getQuarn;
    }

    private void CheckBonusTime()
    {
        // A missing or unreadable time counts as ready, which covers a player who has never taken
        // the drop. The text is parsed with the current culture because getQuarn writes it with
        // that one.
        if (!DateTime.TryParse(Prefs.GetString(PrefKeys.LastFiveHourDrop), CultureInfo.CurrentCulture, out var taken) || IsTimeForBonus(taken))
        {
            view.Time = Texts[LootCaptions.NoTimeLeft];
            IssueBonus();
            return;
        }

        // Five hours less the time passed: a drop taken at 10:00 leaves 2 hours and 30 minutes at
        // 12:30.
        var remaining = GetTimeRemaining(taken);
        view.Time = string.Format(CultureInfo.InvariantCulture, Texts[LootCaptions.TimeLeftFormat], remaining.Hours, remaining.Minutes);
        view.Show(ready: false);
    }

    /// <summary>Makes the drop available.</summary>
    private void IssueBonus() => view.Show(ready: true);

    private bool IsTimeForBonus(DateTime taken) => GetTimeRemaining(taken) <= TimeSpan.Zero;

    private TimeSpan GetTimeRemaining(DateTime taken) => Interval - (Now - taken);

    private void getQuarn()
    {
        view.Show(ready: false);
        Game.AnaliticSaver.addCountToAction("DailyQuarn", $"DailyQuarnTaken{Prefs.AddInt(PrefKeys.FiveHourDropsTaken)}");
        // The wait begins here, at the press, and not when the drop is opened.
        Prefs.SetString(PrefKeys.LastFiveHourDrop, Now.ToString("G", CultureInfo.CurrentCulture));
        Game.RequestDrop(Rarity.Mythic);
    }
}
