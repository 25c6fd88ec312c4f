namespace Zorblers.Game.App;

/// <summary>Whether the player's progress reaches the disk, and since when that has been so.</summary>
public sealed class SaveWatch
{
    /// <summary>Whether some of the progress is not on the disk: the preferences, or a save file, could not be written.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>The game's time, in seconds, at which <see cref="IsBehind"/> last changed; null while it never has.</summary>
    public double? ChangedAt { get; private set; }

    /// <summary>Takes what the stores say; true when that differs from what they said before.</summary>
    public bool Update(bool behind, double time)
    {
        if (behind == IsBehind)
        {
            return false;
        }

        (IsBehind, ChangedAt) = (behind, time);
        return true;
    }
}
