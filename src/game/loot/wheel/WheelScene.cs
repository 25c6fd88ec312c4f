namespace Zorblers.Game.Loot;

internal static class WheelScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
