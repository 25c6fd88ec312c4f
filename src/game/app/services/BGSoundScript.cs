/*
 * Keeps the looping music in step with the player's preference, checking it at the start and again
 * whenever the shared flag reports a flipped switch.
 */
namespace Zorblers.Game.App;

/// <summary>Plays the music unless the player has switched it off.</summary>
public sealed class BGSoundScript : KeptSound
{
    protected override SoundSlot Slot => Game.BGSoundScript;

    protected override AudioSource CreateSource() => new(Stage) { Clip = Sounds.Folder + Sounds.Music, Loop = true, Volume = 0.8f };

    protected override void Start() => FollowSwitch();

    protected override void Update()
    {
        if (Game.SoundsOnOff.wasswitched)
        {
            FollowSwitch();
            Game.SoundsOnOff.wasswitched = false;
        }
    }

    /// <summary>
    /// The sound switch raises the flag too, so music that already plays is left as it is.
    /// </summary>
    private void FollowSwitch()
    {
        var music = Slot.sound!;
        if (Prefs.GetInt(PrefKeys.MusicOff) == 1)
        {
            music.Stop();
        }
        else if (!music.IsPlaying)
        {
            music.Play();
        }
    }
}
