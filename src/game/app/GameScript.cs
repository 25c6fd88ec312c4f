namespace Zorblers.Game.App;

/// <summary>A script of this game, with what nearly every script needs at hand.</summary>
public abstract class GameScript : Script
{
    /// <summary>The running game.</summary>
    protected ZorblersGame Game => (ZorblersGame)Stage;

    /// <summary>The player's state.</summary>
    protected Preferences Prefs => Game.Prefs;

    /// <summary>The texts of the chosen language.</summary>
    protected InterfaceTexts Texts => Game.Texts;

    /// <summary>The five currencies.</summary>
    protected Wallet Wallet => Game.Wallet;

    /// <summary>The host's chance.</summary>
    protected Random Random => Stage.Host.Random;

    /// <summary>The host's clock.</summary>
    protected TimeProvider Clock => Stage.Host.Clock;

    /// <summary>The application's log.</summary>
    protected ILog Log => Stage.Host.Log;

    /// <summary>Whether the player has left the sounds on.</summary>
    protected bool SoundIsOn => Prefs.GetInt(PrefKeys.SoundOff) == 0;

    /// <summary>Plays one of the <see cref="Sounds"/>, or a character's voice by its id, on the interface sound source.</summary>
    protected void playsound(string name) => PlayClip(Game.SystemSounds, Sounds.Folder + name);

    /// <summary>Plays one of the <see cref="Sounds"/>, or a character's voice by its id, on the voice sound source.</summary>
    protected void PlayVoice(string name) => PlayClip(Game.ZorblerReviewSound, Sounds.Folder + name);

    /// <summary>Plays one of the <see cref="Sounds"/> on top of the others, for an accent of an animation.</summary>
    protected void PlayAccent(string name)
    {
        if (SoundIsOn)
        {
            Game.SystemSounds.sound?.PlayOneShot(Sounds.Folder + name);
        }
    }

    /// <summary>Plays a clip on a source in place of whatever it was playing, unless the sounds are off.</summary>
    protected void PlayClip(SoundSlot slot, string path)
    {
        if (SoundIsOn && slot.sound is { } source)
        {
            source.Clip = path;
            source.Play();
        }
    }

    /// <summary>Has the scene's toast show the interface text of a key.</summary>
    protected void ReportError(string textKey) => Game.Init.errortext = Texts[textKey];

    /// <summary>Reports an error and clicks, as most refusals do.</summary>
    protected void Refuse(string textKey)
    {
        ReportError(textKey);
        playsound(Sounds.MenuClick);
    }
}
