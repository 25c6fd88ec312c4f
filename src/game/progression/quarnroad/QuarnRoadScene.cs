namespace Zorblers.Game.Progression;

internal static class QuarnRoadScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
