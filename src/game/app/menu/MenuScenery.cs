/*
 * Fills the sky behind the menu with a moon, an airship, a balloon and up to four floating isles.
 * The constructor places them by shares of the node's own size, and Arranged shows or hides the
 * lower pair of isles by its width.
 */
namespace Zorblers.Game.App;

/// <summary>What drifts in the sky between the main menu's two columns.</summary>
internal sealed class MenuScenery : Node
{
    // From this width on, the sky has room for two more islands.
    private const float Wide = 1300;

    private static readonly SKColor Haze = SkyColours.Dusk.Middle.Towards(SKColors.White, 0.7f);

    /// <summary>
    /// The height and the tilt each take 7 out and 7 back, so both are at their start when the loop
    /// repeats.
    /// </summary>
    private static readonly Motion Drift = new Motion()
        .Y(0).To(-46, 7, Ease.InOut).To(0, 7, Ease.InOut)
        .Rotation(-3).To(3, 7, Ease.InOut).To(-3, 7, Ease.InOut).Loop();

    private static readonly Motion Cruise = new Motion().X(-30).To(40, 11, Ease.InOut).To(-30, 11, Ease.InOut).Loop();

    /// <summary>
    /// Kept in a node of their own so that Arranged can switch both isles at once.
    /// </summary>
    private readonly Node lowlands = new() { Children = { Isle(4, 220, 0.11f, 0.74f, 1.6f), Isle(3, 230, 0.9f, 0.77f, 0.5f) } };

    public MenuScenery() => Children.Add(
    [
        new Picture("scenery/moon") { At = Place.Spot(250, 250, 0.87f, 0.16f), Opacity = 0.9f },
        new Picture("scenery/airship") { At = Place.Spot(150, 94, 0.15f, 0.1f), Tint = Haze, Motion = Cruise },
        new Picture("scenery/balloon") { At = Place.Spot(72, 76, 0.055f, 0.56f), Tint = Haze, Motion = Drift },
        Isle(1, 190, 0.135f, 0.35f, 0),
        Isle(2, 160, 0.9f, 0.44f, 0.9f),
        lowlands,
    ]);

    /// <summary>
    /// Decided on each arrangement, so a resized window gains or loses the isles: 1300 shows them,
    /// 1299 does not.
    /// </summary>
    protected override void Arranged() => lowlands.Active = Size.X >= Wide;

    /// <summary>
    /// The delay sets the isles out of step, as they all share one floating motion.
    /// </summary>
    private static Picture Isle(int number, float size, float x, float y, float delay) =>
        new($"scenery/isle_{number}") { At = Place.Spot(size, size, x, y), Tint = Haze, Motion = Motions.Float.After(delay) };
}
