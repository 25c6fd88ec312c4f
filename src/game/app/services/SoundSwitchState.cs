namespace Zorblers.Game.App;

/// <summary>Tells the music object that the player has flipped a switch.</summary>
public sealed class SoundSwitchState
{
    /// <summary>Set by the sound and music switches, cleared by the music object.</summary>
    public bool wasswitched { get; set; }
}
