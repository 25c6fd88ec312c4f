namespace Zorblers.Game.App;

/// <summary>A way back on which the starter character calls out. The call plays to its end in the next scene.</summary>
public sealed class BackScene(string sceneName) : SceneButton(sceneName)
{
    /// <summary>The button's own audio source, from the first press on.</summary>
    public AudioSource? music { get; private set; }

    protected override void Sound()
    {
        music ??= new(Stage);
        if (SoundIsOn)
        {
            music.PlayOneShot(Sounds.Folder + Catalogue.Starter.Id);
        }
    }
}
