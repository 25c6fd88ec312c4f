namespace Zorblers.Game.Progression;

/// <summary>The box-return flag of the road and pass lists.</summary>
public sealed class RoadReturn
{
    /// <summary>Whether the box scene lies over a list and must unload itself.</summary>
    public bool wasfromRoad { get; set; }
}
