namespace Zorblers.Game.Progression;

/// <summary>Where a trophy total stands among the milestones, and which of them may be claimed.</summary>
/// <param name="FirstRow">The first milestone that can be claimed; it needs none before it.</param>
public sealed record TrophyRoad(IReadOnlyList<TrophyItem> Milestones, Preferences Prefs, float Total, int FirstRow = 1)
{
    /// <summary>The content file of the milestones and the leagues.</summary>
    public const string File = "progression/trophyroad.json";

    /// <summary>The first milestone not yet reached, from 1; null once the whole road has been passed.</summary>
    public int? Current => FirstFrom(1, row => !IsReached(row));

    /// <summary>The one milestone that a tap would pay now, if there is one.</summary>
    public int? Claimable => FirstFrom(FirstRow, row => !IsClaimed(row)) is { } next && IsReached(next) ? next : null;

    public bool IsReached(int row) => Total >= Milestones[row].trophy_count;

    public bool IsClaimed(int row) => Prefs.GetInt(PrefKeys.MilestoneTaken(row)) != 0;

    /// <summary>How much of the way from the milestone before lies behind the player, from 0 to 1.</summary>
    public float Progress(int row)
    {
        if (row == 0 || IsReached(row))
        {
            return 1;
        }

        var (from, to) = (Milestones[row - 1].trophy_count, Milestones[row].trophy_count);
        return Total <= from ? 0 : (Total - from) / (to - from);
    }

    /// <summary>Marks a milestone as claimed, or else gives the key of the text that says why not.</summary>
    public bool TryClaim(int row, out string refusal)
    {
        refusal = row != FirstRow && !IsClaimed(row - 1) ? TextKeys.PickUpPrevious
            : !IsReached(row) ? TextKeys.LockedTrophyRoad
            : IsClaimed(row) ? TextKeys.AlreadyTaken
            : "";
        if (refusal == "")
        {
            Prefs.SetInt(PrefKeys.MilestoneTaken(row), 1);
        }

        return refusal == "";
    }

    private int? FirstFrom(int start, Func<int, bool> wanted) =>
        Enumerable.Range(start, Milestones.Count - start).Where(wanted).Cast<int?>().FirstOrDefault();
}
