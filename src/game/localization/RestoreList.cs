namespace Zorblers.Game.Localization;

/// <summary>The catalogue texts of the chosen language, kept in memory for the languages that use a restore list.</summary>
public sealed class RestoreList
{
    /// <summary>Null until a corrector has started; empty for the other languages.</summary>
    public List<ZorblerObject>? listofZorblers { get; set; }

    /// <summary>The record whose descriptions a screen should show: the list's one of the same id, or else the record itself.</summary>
    public ZorblerObject Restored(ZorblerObject record) => listofZorblers?.Find(restored => restored.key == record.key) ?? record;
}
