namespace Zorblers.Game.Progression;

/// <summary>One of the four battle modes.</summary>
/// <param name="Id">What the preferences store; also the text key of the mode's name.</param>
public sealed record GameMode(string Id, string Logo, SKColor Colour, Caption Blurb)
{
    public static readonly GameMode OrbSnatch = new(TextKeys.OrbSnatch, "orbsnatchlogo", Theme.Purple, BattleCaptions.OrbSnatchBlurb);
    public static readonly GameMode HoldField = new(TextKeys.HoldField, "holdfieldlogo", Theme.Azure, BattleCaptions.HoldFieldBlurb);
    public static readonly GameMode Zorblball = new(TextKeys.Zorblball, "zorblballlogo", Theme.Pink, BattleCaptions.ZorblballBlurb);

    /// <summary>The solo mode; all others are played in teams.</summary>
    public static readonly GameMode LastRing = new(TextKeys.LastRing, "lastrinlogo", Theme.Orange, BattleCaptions.LastRingBlurb);

    public static IReadOnlyList<GameMode> All { get; } = [OrbSnatch, LastRing, Zorblball, HoldField];

    /// <summary>The picture of the island that the mode is played on.</summary>
    public string Arena => $"arenas/{Id}";

    /// <summary>The mode with this id, or null.</summary>
    public static GameMode? Find(string id) => All.FirstOrDefault(mode => mode.Id == id);
}
