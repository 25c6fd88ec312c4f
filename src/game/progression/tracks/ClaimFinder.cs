namespace Zorblers.Game.Progression;

/// <summary>Offers the way back to a reward that waits out of sight. A list opens at the player's place, which may lie far beyond it.</summary>
public sealed class ClaimFinder : GameScript
{
    public required Scroller List { get; init; }

    public required Button Button { get; init; }

    /// <summary>How far along the list the earliest waiting reward stands; null when none waits.</summary>
    public float? Due { get; set; }

    protected override void Start() => Button.OnPress = () =>
    {
        playsound(Sounds.MenuClick);
        List.JumpToPoint(Due ?? List.Position, glide: true);
    };

    protected override void Update() => Button.Active = Due < List.Position;
}
