namespace Zorblers.Game.App;

/// <summary>What the scene buttons keep between scenes.</summary>
public sealed class SceneButtonState
{
    /// <summary>Set by the battle; nothing reads it.</summary>
    public bool wasplayed { get; set; }
}
