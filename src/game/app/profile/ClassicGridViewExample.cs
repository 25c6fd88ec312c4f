/*
 * Start lists the cells and restores the scroll position that Update keeps in the game object,
 * because a pick reloads the whole scene and makes a new grid. ProfileScene sets that position to
 * 0 when the player comes from another scene.
 */
namespace Zorblers.Game.App;

/// <summary>The profile's icon grid: every character's icon, then their second icons, then the plain ones.</summary>
public sealed class ClassicGridViewExample : IconGrid<CellModel>
{
    private const int PlainIcons = 18;

    public required Label profile { get; init; }

    public override void Pick(string icon)
    {
        base.Pick(icon);
        // The card's picture reads the icon only in Awake, so the reload is what shows the new one
        // there.
        Game.LoadScene(SceneNames.Profile);
    }

    protected override void Start()
    {
        profile.Text = Texts[TextKeys.Profile];
        var records = Game.Register.Records;
        CellModel[] cells =
        [
            .. records.Select(record => new CellModel(record.icon, record.unlocked)),
            .. records.Select(record => new CellModel(record.SecondIconPath, Prefs.GetInt(PrefKeys.SecondIconUnlocked(record.icon)) == 1)),
            .. Enumerable.Range(1, PlainIcons).Select(number => new CellModel("icon_" + number.ToText())),
        ];
        Game.ClassicGridViewExample.Icons = [.. cells.Select(cell => cell.Icon)];
        Show(cells);
        // Comes after Show, which gives the list its cell count.
        List.Fraction = Game.ClassicGridViewExample.Scrolled;
    }

    protected override void Update() => Game.ClassicGridViewExample.Scrolled = List.Fraction;
}
