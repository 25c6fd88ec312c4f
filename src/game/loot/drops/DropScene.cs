namespace Zorblers.Game.Loot;

internal static class DropScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
