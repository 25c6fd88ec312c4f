using Zorblers.Storage;

namespace Zorblers.Game.App;

/// <summary>The player's 76 records in memory, which every start of the main menu reads anew.</summary>
public sealed class CatalogueList
{
    /// <summary>The name of the catalogue save file.</summary>
    public const string FileName = "zorblers";

    /// <summary>The records in catalogue order; null until the main menu has started once.</summary>
    public List<ZorblerObject>? allzorblers { get; set; }

    /// <summary>A salvage of the save file, until the player has dismissed the main menu's notice of it.</summary>
    public SalvageReport? UntoldSalvage { get; set; }

    /// <summary>The records, for a screen that can only be reached from the main menu.</summary>
    public IReadOnlyList<ZorblerObject> Records => allzorblers ?? throw new InvalidOperationException("The main menu has not started yet.");

    /// <summary>The record of an id, or null.</summary>
    public ZorblerObject? Find(string id) => allzorblers?.Find(record => record.key == id);
}
