namespace Zorblers.Game.Progression;

internal static class ModesScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
