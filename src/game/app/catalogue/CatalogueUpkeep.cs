using Zorblers.Storage;

namespace Zorblers.Game.App;

/// <summary>Reads the stored catalogue and works out what makes it whole and up to date. It writes nothing to the file.</summary>
internal sealed class CatalogueUpkeep
{
    private readonly Preferences preferences;
    private readonly Dictionary<string, ZorblerObject> records = [];
    private readonly Dictionary<string, ZorblerObject> changes = [];

    /// <param name="salvaged">Whether gaps come from damage rather than from an older version.</param>
    public CatalogueUpkeep(SaveFile? database, Preferences preferences, bool salvaged)
    {
        this.preferences = preferences;
        foreach (var character in Catalogue.Characters)
        {
            if (database is not null && database.TryGet<ZorblerObject>(character.Id, out var record) && record.key == character.Id)
            {
                records.Add(character.Id, record);
            }
        }

        // Only a catalogue without any record is new: one that has lost just its starter may still hold progress.
        if (records.Count == 0)
        {
            Put(CatalogueSeed.Records(preferences));
        }
        else if (salvaged)
        {
            FillGaps();
        }

        Migrate();
        FillGaps();
    }

    /// <summary>The 76 records in catalogue order.</summary>
    public IEnumerable<ZorblerObject> Records => Catalogue.Characters.Select(character => records[character.Id]);

    /// <summary>Those of the records that the file does not hold yet.</summary>
    public IReadOnlyCollection<ZorblerObject> Changes => changes.Values;

    /// <summary>Whether a migration step asks for the device's language.</summary>
    public bool DeviceLanguageDue { get; private set; }

    private void Migrate()
    {
        foreach (var step in CatalogueSeed.Steps)
        {
            var written = step.RecordsToWrite(preferences, records.GetValueOrDefault(step.Character.Id));
            DeviceLanguageDue |= step.AppliesDeviceLanguage && written.Count > 0;
            Put(written);
        }
    }

    private void FillGaps()
    {
        var language = Language.Current(preferences);
        Put(Catalogue.Characters.Where(character => !records.ContainsKey(character.Id)).Select(character =>
            character.ToRecord(preferences, language.TextsOf(character), CatalogueSeed.FirstProgress(character))));
    }

    private void Put(IEnumerable<ZorblerObject> written)
    {
        foreach (var record in written)
        {
            records[record.key] = changes[record.key] = record;
        }
    }
}
