namespace Zorblers.Game.App;

/// <summary>A button that replaces the current scene.</summary>
public abstract class SceneButton(string sceneName) : ButtonScript
{
    /// <summary>The scene to load.</summary>
    public string SceneName => sceneName;

    public sealed override void ButtonClick()
    {
        if (SceneName == SceneNames.MainMenu)
        {
            Game.ZorblerRecycler.opendereview = false;
        }

        Sound();
        Game.LoadScene(SceneName);
    }

    protected abstract void Sound();
}
