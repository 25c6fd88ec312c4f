namespace Zorblers.Game.Progression;

/// <summary>A row of a trophy-road list.</summary>
/// <param name="position">The milestone's index.</param>
public readonly record struct TrophyModel(int position);
