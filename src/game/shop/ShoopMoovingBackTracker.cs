namespace Zorblers.Game.Shop;

/// <summary>Applies the <see cref="MovingBackFlags"/> to a background, which must not be the node that carries the script.</summary>
public sealed class ShoopMoovingBackTracker : GameScript
{
    public required Node moovingBackground { get; init; }

    protected override void Start() => Game.ShoopMoovingBackTracker.Clear();

    protected override void Update() => Game.ShoopMoovingBackTracker.ApplyTo(moovingBackground);
}
