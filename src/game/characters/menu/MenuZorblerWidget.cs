/*
 * Stacks a shimmering glow, drifting sparks and the island figure, in that order. The figure's
 * picture goes to a MainMenuZorbler script, which sets its path from the stored selection when it
 * starts.
 */
namespace Zorblers.Game.Characters;

/// <summary>The selected character on its island, in a pool of lamplight.</summary>
internal sealed class MenuZorblerWidget : Node
{
    /// <summary>
    /// Ends at the opacity it starts from, 0.75, so the 5.2 s cycle repeats without a jump.
    /// </summary>
    private static readonly Motion Shimmer = new Motion().Opacity(0.75f).To(1, 2.6f, Ease.InOut).To(0.75f, 2.6f, Ease.InOut).Loop();

    public MenuZorblerWidget()
    {
        Children.Add(new Picture("fx/glow") { At = Place.Share(-0.15f, -0.26f, 1.15f, 0.96f), Tint = Theme.Cream.WithAlpha(220), Detail = 0.5f, Motion = Shimmer });
        Children.Add(new Particles("fx/spark")
        {
            At = Place.Share(0.1f, 0.15f, 0.9f, 0.6f),
            Colours = [Theme.Cream, SKColors.White],
            Rate = 2.5f,
            Emitting = true,
            Life = 3.5f,
            ParticleSize = 30,
            Speed = 40,
            Spread = 60,
            Drag = 0,
            Spin = 50,
        });
        Children.Add(new IslandFigure { Entrance = Motions.Rise, Figure = { Motion = Motions.Pop.After(0.1f) } }.As(out var island));
        Scripts.Add(new MainMenuZorbler { portrait = island.Figure.Picture });
    }
}
