namespace Zorblers.Game.App;

/// <summary>What the profile keeps while it reloads itself after a choice.</summary>
public sealed class ProfileState
{
    /// <summary>The pictures of the icon grid, in its order.</summary>
    public IReadOnlyList<string> Icons { get; set; } = [];

    /// <summary>How far the grid was scrolled, 0 to 1, so that a reload leaves it where it was.</summary>
    public float Scrolled { get; set; }
}
