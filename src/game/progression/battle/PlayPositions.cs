namespace Zorblers.Game.Progression;

/// <summary>A solo trophy band.</summary>
/// <param name="mincubs">The lowest trophy count of the band.</param>
/// <param name="maxcubs">The highest.</param>
/// <param name="positions">The trophy change for places 1 to 10.</param>
public sealed record PlayPositions(int mincubs, int maxcubs, IReadOnlyList<int> positions);
