namespace Zorblers.Game.App;

/// <summary>Rewrites a record that names the sheet of looks as its alternate look, in the catalogue's language and keeping the player's progress.</summary>
public sealed record RepairStep(Character Character) : MigrationStep(Character)
{
    public override IReadOnlyList<ZorblerObject> RecordsToWrite(Preferences preferences, ZorblerObject? stored) =>
        stored?.skin == Character.StayImage
            ? [Character.ToRecord(preferences, Language.Current(preferences).TextsOf(Character), ZorblerProgress.Of(stored))]
            : [];
}
