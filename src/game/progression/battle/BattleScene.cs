/*
 * Puts the loader, the result and the bar on one screen; PlayScript gets the first two and runs
 * the play between them.
 */
namespace Zorblers.Game.Progression;

/// <summary>The battle's screen.</summary>
internal static class BattleScene
{
    public static Node Build() => new()
    {
        Children =
        {
            new Backdrop(SkyColours.Ember, islands: false),
            new BattleLoader().As(out var loader),
            new BattleResult().As(out var result),
            new TopBar(SceneNames.MainMenu),
        },
        Scripts = { new PlayScript { Loader = loader, Result = result } },
    };
}
