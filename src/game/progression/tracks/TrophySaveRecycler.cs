using Zorblers.Storage;

namespace Zorblers.Game.Progression;

/// <summary>Writes character records for a road or a pass. Every scene that lays a box over its list holds one.</summary>
public sealed class TrophySaveRecycler : GameScript
{
    private SaveFile? database;

    private DeferredSaves Deferred => Game.TrophySaveRecycler;

    /// <summary>Writes one record at once.</summary>
    public void savefile(ZorblerObject record) => database?.Set(record.key, record);

    protected override void Awake() => database ??= Game.Saves.Open(CatalogueList.FileName);

    protected override void Update()
    {
        if (Deferred.initdatabase)
        {
            Deferred.zorblers.ForEach(savefile);
            (Deferred.zorblers, Deferred.initdatabase) = ([], false);
        }
    }
}
