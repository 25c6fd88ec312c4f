namespace Zorblers.Game.Progression;

internal static class FameScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
