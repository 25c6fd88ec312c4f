using Zorblers.Storage;

namespace Zorblers.Game.Shop;

/// <summary>The shop's handle on the catalogue save file.</summary>
public sealed class ShopBuySkinSaver : GameScript
{
    private SaveFile? database;

    /// <summary>Commits a record at once.</summary>
    public void saveZorbler(ZorblerObject record) => database!.Set(record.key, record);

    protected override void Start() => database = Game.Saves.Open(CatalogueList.FileName);
}
