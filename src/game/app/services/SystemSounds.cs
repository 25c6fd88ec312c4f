namespace Zorblers.Game.App;

/// <summary>The source of interface and reward sounds.</summary>
public sealed class SystemSounds : KeptSound
{
    protected override SoundSlot Slot => Game.SystemSounds;
}
