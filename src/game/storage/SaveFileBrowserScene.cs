namespace Zorblers.Game.Storage;

internal static class SaveFileBrowserScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
