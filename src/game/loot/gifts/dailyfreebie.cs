using System.Globalization;

namespace Zorblers.Game.Loot;

/// <summary>Pays one gift a day, and draws the next one as soon as it has.</summary>
#pragma warning disable CS8981 // The name matches the text key of its title.
internal sealed class dailyfreebie : GameScript
#pragma warning restore CS8981
{
    private const long NeverClaimed = 8;

    /// <summary>The Unix milliseconds from which the gift can be claimed.</summary>
    private long due;

    private long? shownSeconds;

    public required DailyGiftWidget view { get; init; }

    public required Label countdown { get; init; }

    private long Now => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    private DailyGift? Offered => DailyGift.Slots.FirstOrDefault(gift => gift.Kind == Prefs.GetString(PrefKeys.DailyGiftKind));

    protected override void Start()
    {
        view.OnPress = click;
        due = long.TryParse(Prefs.GetString(PrefKeys.DailyGiftDue), CultureInfo.InvariantCulture, out var stored) ? stored : NeverClaimed;
        if (due == NeverClaimed)
        {
            generatebonus();
        }

        Update();
    }

    protected override void Update()
    {
        // Less a millisecond, so that a whole day reads 23:59:59 and not 00:00:00.
        var now = Now;
        var seconds = now < due ? (due - now - 1) / 1000 : -1;
        if (seconds == shownSeconds)
        {
            return;
        }

        if (shownSeconds is not { } shown || (shown < 0) != (seconds < 0))
        {
            checkbonusType();
        }

        shownSeconds = seconds;
        countdown.Text = seconds < 0 ? Texts[TextKeys.FreeBox] : $"{seconds / 3600 % 24:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }

    private void click()
    {
        if (Now < due)
        {
            return;
        }

        if (Offered is { } gift)
        {
            playsound(gift.Sound);
            Wallet.Add(gift.Currency, gift.Amount);
            view.ShowCollected(gift);
        }

        due = Now + TimeSpan.MillisecondsPerDay;
        Prefs.SetString(PrefKeys.DailyGiftDue, due.ToString(CultureInfo.InvariantCulture));
        generatebonus();
    }

    /// <summary>Draws the next gift, which is never the last one again.</summary>
    private void generatebonus()
    {
        var slot = Random.Pick([.. Enumerable.Range(0, DailyGift.Slots.Count).Except([Prefs.GetInt(PrefKeys.DailyGiftSlot)])]);
        Prefs.SetInt(PrefKeys.DailyGiftSlot, slot);
        Prefs.SetString(PrefKeys.DailyGiftKind, DailyGift.Slots[slot].Kind);
        checkbonusType();
    }

    /// <summary>Shows the gift on offer and whether it can be claimed.</summary>
    private void checkbonusType()
    {
        if (Offered is { } gift)
        {
            view.ShowGift(gift, Texts.CountedName(gift.Currency, gift.Amount));
        }

        var claimable = Now >= due;
        view.ShowState(claimable, Texts[claimable ? TextKeys.FreeBox : TextKeys.Claimed]);
    }
}
