/*
 * Builds a screen with just a backdrop and a top bar.
 */
namespace Zorblers.Game.App;

internal static class LeadersScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
