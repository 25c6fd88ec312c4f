namespace Zorblers.Game.App;

/// <summary>One of the sound sources that live for the whole run.</summary>
public sealed class SoundSlot
{
    /// <summary>The one live script of its kind.</summary>
    public KeptSound? instance { get; set; }

    /// <summary>Its audio source.</summary>
    public AudioSource? sound { get; set; }
}
