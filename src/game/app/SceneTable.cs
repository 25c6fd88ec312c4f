/*
 * Turns a scene name into a newly built tree of nodes. ZorblersGame.Build calls it with the name
 * being loaded and adds a SavingBanner to the children of the returned root, so the scenes listed
 * here need not add their own.
 */
using Zorblers.Game.Characters;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;
using Zorblers.Game.Shop;
using Zorblers.Game.Storage;

namespace Zorblers.Game.App;

/// <summary>Which scene each name builds.</summary>
internal static class SceneTable
{
    /// <summary>
    /// Matching is exact and case-sensitive, and an unknown name throws instead of falling back to
    /// some scene. Only the main menu and the profile are handed the game while they are built.
    /// TrophyRoad and TrophyRecycler both come from TrophyRoadScene, through different build
    /// methods, so a change there can affect both names.
    /// </summary>
    public static Node Build(string name, ZorblersGame game) => name switch
    {
        SceneNames.Launch => LaunchScene.Build(),
        SceneNames.MainMenu => MainMenuScene.Build(game),
        SceneNames.Profile => ProfileScene.Build(game),
        SceneNames.Leaders => LeadersScene.Build(),
        SceneNames.Friends => FriendsScene.Build(),
        SceneNames.CreatorCode => CreatorCodeScene.Build(),
        SceneNames.BoxOpening => BoxScene.Build(),
        SceneNames.QuarnDrop => DropScene.Build(),
        SceneNames.Reveal => RevealScene.Build(),
        SceneNames.Wheel => WheelScene.Build(),
        SceneNames.ZorblerList => ZorblerListScene.Build(),
        SceneNames.Review => ReviewScene.Build(),
        SceneNames.Modes => ModesScene.Build(),
        SceneNames.Battle => BattleScene.Build(),
        SceneNames.SeasonPass => SeasonPassScene.Build(),
        SceneNames.OlderPass => OlderPassScene.Build(),
        SceneNames.TrophyRoad => TrophyRoadScene.Build(),
        SceneNames.QuarnRoad => QuarnRoadScene.Build(),
        SceneNames.Fame => FameScene.Build(),
        SceneNames.Achievements => AchievementsScene.Build(),
        SceneNames.Shop => ShopScene.Build(),
        SceneNames.AdvertTest => AdvertTestScene.Build(),
        SceneNames.IconPicker => IconPickerScene.Build(),
        SceneNames.LeadersMachine => LeadersMachineScene.Build(),
        SceneNames.TrophyRecycler => TrophyRoadScene.BuildStandAlone(),
        SceneNames.SaveFileBrowser => SaveFileBrowserScene.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such scene."),
    };
}
