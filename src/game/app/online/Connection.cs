namespace Zorblers.Game.App;

/// <summary>How a screen stands with the hosted database.</summary>
public enum Connection
{
    Idle,
    Waiting,
    Unreachable,
}
