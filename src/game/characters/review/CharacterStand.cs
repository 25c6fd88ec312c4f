namespace Zorblers.Game.Characters;

/// <summary>The reviewed character on its island, with the lights of an upgrade around it. Give it a place 14 wide by 15 high.</summary>
public sealed class CharacterStand : Node
{
    public CharacterStand()
    {
        Children.Add(
        [
            new Picture("fx/glow") { At = AroundFigure(900), Tint = Theme.Cream.WithAlpha(170), Detail = 0.5f },
            Rotator,
            new IslandFigure { Entrance = Motions.Rise }.As(out var island),
            Locker,
            Shine,
            Sparks,
        ]);
        Portrait = island.Figure.Picture;
        island.Figure.Play(Motions.Pop.After(0.1f));
    }

    public Picture Portrait { get; }

    /// <summary>The lock on a look that is not owned.</summary>
    public Picture Locker { get; } = new("icons/lock") { At = Place.Spot(170, 170, 0.5f, 0.4f), Active = false };

    public Picture Rotator { get; } = new("fx/rays") { At = AroundFigure(1100), Tint = Theme.Cream, Detail = 0.5f, Opacity = 0 };

    public Picture Shine { get; } = new("fx/glow") { At = AroundFigure(1200), Detail = 0.4f, Opacity = 0 };

    public Particles Sparks { get; } = new("fx/spark")
    {
        At = AroundFigure(120),
        Colours = Theme.Festive,
        Burst = 60,
        Speed = 1500,
        Gravity = 500,
        Life = 1.6f,
        ParticleSize = 72,
    };

    private static Place AroundFigure(float size) => Place.Spot(size, size, 0.5f, 0.34f);
}
