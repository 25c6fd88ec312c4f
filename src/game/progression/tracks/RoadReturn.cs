namespace Zorblers.Game.Progression;

/// <summary>What a road or pass list keeps while a box that it gave is being opened.</summary>
public sealed class RoadReturn
{
    /// <summary>Whether the list has sent the player to a box. For a box laid over the list, the box scene clears it and unloads itself.</summary>
    public bool wasfromRoad { get; set; }

    /// <summary>The scroll bar's value to return to.</summary>
    public float coordinates { get; set; }
}
