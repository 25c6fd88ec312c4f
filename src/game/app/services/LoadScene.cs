namespace Zorblers.Game.App;

/// <summary>A scene button that clicks.</summary>
public sealed class LoadScene(string sceneName) : SceneButton(sceneName)
{
    /// <summary>True for a button that leads forward, false for a way back.</summary>
    public bool openscene { get; init; } = true;

    protected override void Sound()
    {
        var click = openscene ? Sounds.MenuClick : Sounds.MenuCancel;
        Game.SystemSounds.sound?.Clip = Sounds.Folder + click;
        playsound(click);
    }
}
