namespace Zorblers.Game.Loot;

/// <summary>How any screen hands out a box, a drop or a character. None of these charges, counts or plays anything.</summary>
public static class LootRequests
{
    /// <summary>Replaces the scene by a box of one of the <see cref="BoxKinds"/>. It ends in the main menu unless a box-return flag is set.</summary>
    public static void RequestBox(this ZorblersGame game, string kind, string scene = SceneNames.BoxOpening)
    {
        game.OpenBox.KINDOFOPENEDBOX = kind;
        game.LoadScene(scene);
    }

    /// <summary>Lays a box over a list, whose scene must hold the saver of the deferred save list.</summary>
    public static void LayBoxOver(this ZorblersGame game, string kind)
    {
        game.OpenBox.KINDOFOPENEDBOX = kind;
        game.DemoCell.wasfromRoad = true;
        game.LayOver(SceneNames.BoxOpening);
    }

    /// <summary>Replaces the scene by a rarity drop.</summary>
    /// <param name="rarity">The letter that the ladder starts at; null for the one that the request holds, which is rare.</param>
    /// <param name="returnScene">The scene to load afterwards; empty for the main menu.</param>
    public static void RequestDrop(this ZorblersGame game, string? rarity = null, string returnScene = "")
    {
        game.QuarnDropController.StartAt(rarity);
        game.LoadDrop(returnScene);
    }

    /// <summary>Replaces the scene by a drop that pays an amount of one of the <see cref="Grants"/> at once.</summary>
    public static void RequestGrant(this ZorblersGame game, string intent, int amount, string returnScene = "")
    {
        game.QuarnDropController.Grant(intent, amount);
        game.LoadDrop(returnScene);
    }

    /// <summary>Lays a rarity drop over the scene and asks for the scene's moving background to be hidden.</summary>
    public static void LayDropOver(this ZorblersGame game, string? rarity = null)
    {
        game.QuarnDropController.StartAt(rarity);
        game.LayDropSceneOver();
    }

    /// <summary>Lays a drop that pays one of the <see cref="Grants"/> over the scene and asks for the scene's moving background to be hidden.</summary>
    public static void LayGrantOver(this ZorblersGame game, string intent, int amount)
    {
        game.QuarnDropController.Grant(intent, amount);
        game.LayDropSceneOver();
    }

    /// <summary>Replaces the scene by the reveal of a character that has been paid for, which unlocks and saves it.</summary>
    /// <param name="record">The catalogue list's own record.</param>
    /// <param name="toMainMenu">False to return to the character road.</param>
    public static void RequestReveal(this ZorblersGame game, ZorblerObject record, bool toMainMenu)
    {
        game.NewZorblerOpeningController.currentZorbler = record;
        game.NewZorblerOpeningController.MainMenuMode = toMainMenu;
        game.LoadScene(SceneNames.Reveal);
    }

    private static void LoadDrop(this ZorblersGame game, string returnScene)
    {
        game.QuarnDropController.prevScene = returnScene;
        game.LoadScene(SceneNames.QuarnDrop);
    }

    private static void LayDropSceneOver(this ZorblersGame game)
    {
        game.QuarnDropController.prevScene = DropRequest.LaidOver;
        game.ShoopMoovingBackTracker.quarnDropWasOpened = true;
        game.ShoopMoovingBackTracker.makesomeactions = true;
        game.LayOver(SceneNames.QuarnDrop);
    }
}
