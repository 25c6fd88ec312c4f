namespace Zorblers.Game.App;

/// <summary>One step of bringing a stored catalogue up to date. It concerns the record of one character.</summary>
public abstract record MigrationStep(Character Character)
{
    /// <summary>Whether the device language must be applied once this step has written a record.</summary>
    public bool AppliesDeviceLanguage { get; init; }

    /// <summary>The records to store under the character's id, in order; none when the stored one needs no change.</summary>
    /// <param name="stored">The record now stored under the id, or null when there is none.</param>
    public abstract IReadOnlyList<ZorblerObject> RecordsToWrite(Preferences preferences, ZorblerObject? stored);
}
