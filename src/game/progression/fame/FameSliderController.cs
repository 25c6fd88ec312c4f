using System.Text.RegularExpressions;

namespace Zorblers.Game.Progression;

/// <summary>The fame screen: raises the level by the credits held, and shows the group's four stars.</summary>
public sealed partial class FameSliderController : GameScript
{
    // The last star of a group takes its credits away up to this level; in the highest group the player keeps them.
    private const int LastLevelThatPays = 16;

    public required FameTrack slider { get; init; }

    public required Label slider_currentCount { get; init; }

    public required Label unlockAllZorblers { get; init; }

    /// <summary>What shows in place of the slider while fame is closed; it holds the unlock text.</summary>
    public required Node ClosedNotice { get; init; }

    public required Label fameLeftTEXT { get; init; }

    public required Label fameLeftLVL { get; init; }

    /// <summary>The badges of the six groups; those not reached are dimmed.</summary>
    public required IReadOnlyList<Node> Ladder { get; init; }

    private IReadOnlyList<string> allFameLVLNames => Texts.Language.FameLevelNames;

    private int Credits => Wallet[Currency.Credits];

    protected override void Start()
    {
        var open = FameController.IsOpen(Game.Register.Records);
        (slider.Active, ClosedNotice.Active) = (open, !open);
        if (open && FameController.GroupOf(Prefs.GetInt(PrefKeys.FameLevel, 1)) is { } group)
        {
            var stars = FameController.StarsOf(group);
            Climb(stars);
            Show(group, stars);
        }

        (unlockAllZorblers.Text, fameLeftTEXT.Text) = (Texts[FameCaptions.UnlockAll], Texts[FameCaptions.Title]);
        fameLeftLVL.Text = Numeral().Replace(LevelName(), numeral => Texts[FameCaptions.Word] + numeral.Value, count: 1);
    }

    // The names run three to a group from the first level, so that the name is that of the group and star on the badge.
    private string LevelName()
    {
        var level = Prefs.GetInt(PrefKeys.FameLevel, 1);
        return FameController.GroupOf(level) is null ? "" : allFameLVLNames[level - 1];
    }

    [GeneratedRegex(@"\b[IVXLCDM]+\b")]
    private static partial Regex Numeral();

    private void Climb(FameItem[] stars)
    {
        foreach (var star in stars.Where(star => Credits >= star.needToUnlock))
        {
            var endsGroup = star == stars[^1] && Prefs.GetInt(PrefKeys.FameLevel, 1) <= LastLevelThatPays;
            Prefs.SetInt(PrefKeys.FameLevel, star.fameLVL);
            if (endsGroup)
            {
                Wallet.Add(Currency.Credits, -star.needToUnlock);
                Game.LoadScene(SceneNames.Fame);
            }

            checkforSkylode();
        }
    }

    private void Show(int group, FameItem[] stars)
    {
        int[] needs = [0, .. stars.Select(star => star.needToUnlock)];
        foreach (var (index, need) in needs.Index())
        {
            var leadsOn = index == stars.Length && group < FameController.Groups;
            slider.Stars[index].Path = leadsOn ? FameController.Badge(group + 1) : Credits >= need ? FameController.Star : FameController.LockedStar;
            slider.Needs[index].Text = need.ToText();
        }

        var from = Math.Clamp(needs.Count(need => Credits >= need) - 1, 0, stars.Length - 1);
        var (low, high) = (FameTrack.Stops[from], FameTrack.Stops[from + 1]);
        slider.Bar.Value = ((Credits - needs[from]) * (high - low) / (needs[from + 1] - needs[from])) + low;
        slider_currentCount.Text = Credits.ToText();
        foreach (var badge in Ladder.Take(group))
        {
            badge.Opacity = 1;
        }
    }

    /// <summary>Counts the present level in the online usage counters, once per installation.</summary>
    private void checkforSkylode()
    {
        var level = Prefs.GetInt(PrefKeys.FameLevel);
        if (Prefs.GetInt(PrefKeys.FameReported(level)) == 0)
        {
            Game.AnaliticSaver.addCountToAction("Fame", $"Fame LVL {level}");
            Prefs.SetInt(PrefKeys.FameReported(level), 1);
        }
    }
}
