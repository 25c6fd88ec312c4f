namespace Zorblers.Game.Characters;

/// <summary>Lets the character list return to where it was.</summary>
public sealed class ListPosition
{
    /// <summary>Whether the list was left for the review screen.</summary>
    public bool opendereview { get; set; }

    /// <summary>The scroll bar's last value, 0 to 1.</summary>
    public float movetoposition { get; set; }
}
