namespace Zorblers.Game.App;

/// <summary>The main menu's header: it shows the player, and drops what earlier screens left behind.</summary>
public sealed class Init : GameScript
{
    public required Label name { get; init; }

    public required Picture icon { get; init; }

    protected override void Start()
    {
        Game.ReviewInit.ZorblerForShop = null;
        Game.Init.errortext = "";
        name.Text = Prefs.GetString(PrefKeys.Nickname);
        name.Colour = PlayerLook.Colour(Prefs) ?? name.Colour;
        icon.Path = PlayerLook.Icon(Prefs) ?? icon.Path;
    }
}
