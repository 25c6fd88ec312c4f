namespace Zorblers.Game.App;

/// <summary>Fills a list with icons and stores the one that the player picks.</summary>
/// <typeparam name="TModel">What stands for a cell.</typeparam>
public abstract class IconGrid<TModel> : GameScript
    where TModel : CellModel
{
    private IReadOnlyList<TModel> models = [];

    protected RecyclingList<IconCell> List => (RecyclingList<IconCell>)Node;

    /// <summary>Makes an icon the player's.</summary>
    public virtual void Pick(string icon)
    {
        Prefs.SetString(PrefKeys.Icon, icon);
        playsound(Sounds.MenuClick);
        List.Refresh();
    }

    protected void Show(IEnumerable<TModel> cells)
    {
        models = [.. cells];
        List.FillCell = (cell, index) =>
            cell.Show(models[index].Icon, models[index].Usable, chosen: models[index].Icon == Prefs.GetString(PrefKeys.Icon, Catalogue.Starter.Icon));
        List.Count = models.Count;
    }
}
