namespace Zorblers.Game.Progression;

/// <summary>The records that a box laid over a list has changed and the list's saver has yet to write.</summary>
public sealed class DeferredSaves
{
    /// <summary>The catalogue list's own records.</summary>
    public List<ZorblerObject> zorblers { get; set; } = [];

    /// <summary>Set by the box scene as it ends: write them now.</summary>
    public bool initdatabase { get; set; }
}
