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

    /// <summary>Drops whatever another screen has left behind. A screen that applies the flags does so when it starts.</summary>
    public void Clear() => quarnDropWasOpened = rebornmoovingback = makesomeactions = false;

    /// <summary>Hides or shows a background as the flags ask, and lowers them. Asked for both, it ends up shown.</summary>
    public void ApplyTo(Node background)
    {
        if (!makesomeactions)
        {
            return;
        }

        background.Active = rebornmoovingback || (background.Active && !quarnDropWasOpened);
        Clear();
    }
}
