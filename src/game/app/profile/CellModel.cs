namespace Zorblers.Game.App;

/// <summary>An icon on offer, and whether the player may use it.</summary>
public record CellModel(string Icon, bool Usable = true);

/// <summary>An icon of the older picker, which dims none.</summary>
public sealed record ZorblersCellModel(string Icon) : CellModel(Icon);
