namespace Zorblers.Game.Progression;

/// <summary>A team trophy band.</summary>
/// <param name="micubs">The lowest trophy count of the band.</param>
/// <param name="maxcubs">The highest.</param>
/// <param name="win">The trophy change for a won match.</param>
/// <param name="lose">The trophy change for a lost one.</param>
public sealed record SecondPlayPosition(int micubs, int maxcubs, int win, int lose);
