namespace Zorblers.Game.Characters;

/// <summary>The source of voices, of the new-character spin and of battle results.</summary>
public sealed class ZorblerReviewSound : KeptSound
{
    protected override SoundSlot Slot => Game.ZorblerReviewSound;
}
