namespace Zorblers.Game.Shop;

/// <summary>Hides a scene's moving background while a reward drop lies over it.</summary>
public sealed class MovingBackFlags
{
    /// <summary>Hide the background.</summary>
    public bool quarnDropWasOpened { get; set; }

    /// <summary>Show it again.</summary>
    public bool rebornmoovingback { get; set; }

    /// <summary>Apply the other two on the next frame.</summary>
    public bool makesomeactions { get; set; }
}
