namespace Zorblers.Game.App;

/// <summary>The fixed wording of the leader-board screen.</summary>
public sealed class LeadersLanguage : GameScript
{
    /// <summary>The screen's title.</summary>
    public required Label top { get; init; }

    protected override void Start() => top.Text = Texts.Upper(TextKeys.Leaderboard);
}
