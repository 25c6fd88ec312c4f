namespace Zorblers.Game.Progression;

/// <summary>The three tracks of the seasonal pass.</summary>
public enum SeasonTrack
{
    Free,
    Premium,
    Plus,
}
