namespace Zorblers.Game.App;

/// <summary>Counts the launch and loads the main menu.</summary>
public sealed class GameLaunchCounter : GameScript
{
    /// <summary>The number of this launch.</summary>
    public int launchCount { get; private set; }

    protected override void Awake()
    {
        launchCount = Prefs.AddInt(PrefKeys.Launches);
        Game.LoadScene(SceneNames.MainMenu);
        Detach();
    }
}
