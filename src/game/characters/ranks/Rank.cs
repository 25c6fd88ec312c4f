namespace Zorblers.Game.Characters;

/// <summary>One step of the <see cref="RankTable"/>.</summary>
/// <param name="maxtrophycount">The trophies needed to reach the step.</param>
/// <param name="image">The picture of its badge.</param>
public sealed record Rank(int maxtrophycount, string image);
