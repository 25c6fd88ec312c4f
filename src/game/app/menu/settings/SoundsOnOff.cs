namespace Zorblers.Game.App;

/// <summary>The switch of the sounds or of the music.</summary>
public sealed class SoundsOnOff : ButtonScript
{
    private const int Off = 1;

    public required Picture switcher { get; init; }

    /// <summary>True for the music's switch.</summary>
    public required bool music { get; init; }

    /// <summary>0 while switched on, 1 while off.</summary>
    public int position { get; private set; }

    private string Key => music ? PrefKeys.MusicOff : PrefKeys.SoundOff;

    public override void ButtonClick()
    {
        Game.SoundsOnOff.wasswitched = true;
        if (position is 0 or Off)
        {
            Prefs.SetInt(Key, Off - position);
            ShowPosition();
            switcher.Play(Motions.Bump);
        }

        playsound(Sounds.MenuClick);
    }

    protected override void Start() => ShowPosition();

    private void ShowPosition()
    {
        position = Prefs.GetInt(Key);
        switcher.Path = position == Off ? "off" : "on";
    }
}
