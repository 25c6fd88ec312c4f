namespace Zorblers.Game.App;

/// <summary>A sound object of which the first lives for the whole run, and any later copy removes itself.</summary>
public abstract class KeptSound : GameScript
{
    /// <summary>Where the live one is published.</summary>
    protected abstract SoundSlot Slot { get; }

    protected virtual AudioSource CreateSource() => new(Stage);

    protected sealed override void Awake()
    {
        if (Slot.instance is not null)
        {
            Node.Destroy();
            return;
        }

        (Slot.instance, Slot.sound) = (this, CreateSource());
        Stage.KeepAlive(Node);
    }
}
