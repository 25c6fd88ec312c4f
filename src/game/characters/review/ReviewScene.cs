namespace Zorblers.Game.Characters;

internal static class ReviewScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
