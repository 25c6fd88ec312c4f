namespace Zorblers.Game.Progression;

internal static class AchievementsScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
