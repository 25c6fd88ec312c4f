/*
 * Builds a plain screen of a backdrop and a top bar.
 */
namespace Zorblers.Game.Progression;

internal static class TrophyRecyclerScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
