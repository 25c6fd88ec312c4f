namespace Zorblers.Game.App;

/// <summary>Shows the player's icon in its picture, and nothing while none is chosen.</summary>
public class IconLoader : GameScript
{
    /// <summary>What shows while no icon is chosen.</summary>
    protected virtual string? Fallback => null;

    protected override void Awake() => ((Picture)Node).Path = PlayerLook.Icon(Prefs) ?? Fallback;
}

/// <summary>Shows the player's icon in its picture, and the starter's while none is chosen.</summary>
public sealed class ImageUpdater : IconLoader
{
    protected override string Fallback => Catalogue.Starter.Icon;
}
