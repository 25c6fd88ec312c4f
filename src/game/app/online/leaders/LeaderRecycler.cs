using System.Globalization;
using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>The leader-board screen: the own header, the switch between the two boards and the countdown to their reset.</summary>
public sealed partial class LeaderRecycler : GameScript
{
    public required RankingList List { get; init; }

    public required Podium Podium { get; init; }

    public required ConnectionNotice Notice { get; init; }

    /// <summary>The player's own icon.</summary>
    public required Picture youtIcon { get; init; }

    public required Label yourposition { get; init; }

    public required Label yourtrophycount { get; init; }

    public required Label yournickname { get; init; }

    public required BoardSwitch switchbutton { get; init; }

    public required Label globalText { get; init; }

    public required Label lockalText { get; init; }

    public required Label policyText { get; init; }

    /// <summary>The time left until the boards are reset.</summary>
    public required Label trophycoundown { get; init; }

    public required Node countdownpanel { get; init; }

    /// <summary>Whether the per-language board is shown instead of the global one.</summary>
    public bool lockal { get; private set; }

    /// <summary>What stands before "Leaders" in the name of the board that is shown.</summary>
    public string lockalstring { get; private set; } = "";

    /// <summary>Flips between the global and the per-language board.</summary>
    public void switchbyttonListener()
    {
        switchbutton.Play(Motions.ClickAnim);
        playsound(Sounds.MenuClick);
        lockal = !lockal;
        switchbutton.Show(lockal);
        lockalstring = lockal ? LeaderBoards.Of(Prefs.GetString(PrefKeys.Language)) : "";
        MaxCountCheck(lockal ? "LockalMaxCount" : "MaxCount");
    }

    /// <summary>Refreshes the own header.</summary>
    public void yourinit()
    {
        var own = LeaderItem.Own(Prefs, OwnNumber);
        youtIcon.Path = own.IconIn(Game.Pictures);
        yourposition.Text = yourpos == NoRow ? "-" : (yourpos + 1).ToText();
        yourtrophycount.Text = Trophies.ToText();
        yournickname.Text = own.ShownName;
    }

    /// <summary>Shows how long it is until the operator resets the boards.</summary>
    public void DateofClean() => ReadOption("Clean/Cleandate", date =>
    {
        if (!DateTime.TryParseExact(date.Text, "MM-dd-yyyy HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var reset))
        {
            return;
        }

        var left = reset - Clock.GetLocalNow().DateTime;
        countdownpanel.Active = left.Days >= 0;
        trophycoundown.Text = Texts[TextKeys.TrophyRoadEnds]
            + string.Format(CultureInfo.InvariantCulture, Texts[OnlineCaptions.DaysAndHours], left.Days, Math.Max(left.Hours, 0));
    });

    /// <summary>Hides the switch if the operator has turned the per-language board off.</summary>
    public void LockalEnabledCheck() => ReadOption("Options/LockalEnabled", enabled =>
    {
        if (enabled.Value is "false")
        {
            switchbutton.Active = Game.LeaderRecycler.canShowLockal = false;
        }
    });

    protected override void Start()
    {
        _ = Game.Database.SignInAnonymously();
        MaxCountCheck("MaxCount");
        DateofClean();
        switchbutton.OnPress = switchbyttonListener;
        LockalEnabledCheck();
        switchbutton.Active = Game.LeaderRecycler.canShowLockal;
        globalText.Text = Texts[TextKeys.Global];
        lockalText.Text = Texts[TextKeys.Local];
        policyText.Text = Texts[TextKeys.ContentPolicyText];
    }

    private void ReadOption(string path, Action<Snapshot> apply) => ContinueOnMainThread(Game.Database.Reference(path).Read(), read =>
    {
        if (read.IsCompletedSuccessfully)
        {
            apply(read.Result);
        }
    });
}
