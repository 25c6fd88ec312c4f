namespace Zorblers.Game.App;

internal static class IconPickerScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
