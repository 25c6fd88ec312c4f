namespace Zorblers.Game.App;

/// <summary>What drifts in the sky between the main menu's two columns.</summary>
internal sealed class MenuScenery : Node
{
    private static readonly SKColor Haze = SkyColours.Dusk.Middle.Towards(SKColors.White, 0.7f);

    private static readonly Motion Drift = new Motion()
        .Y(0).To(-46, 7, Ease.InOut).To(0, 7, Ease.InOut)
        .Rotation(-3).To(3, 7, Ease.InOut).To(-3, 7, Ease.InOut).Loop();

    private static readonly Motion Cruise = new Motion().X(-30).To(40, 11, Ease.InOut).To(-30, 11, Ease.InOut).Loop();

    public MenuScenery() => Children.Add(
    [
        new Picture("scenery/moon") { At = Place.Spot(250, 250, 0.87f, 0.16f), Opacity = 0.9f },
        new Picture("scenery/airship") { At = Place.Spot(150, 94, 0.15f, 0.1f), Tint = Haze, Motion = Cruise },
        new Picture("scenery/isle_1") { At = Place.Spot(190, 190, 0.125f, 0.38f), Tint = Haze, Motion = Motions.Float },
        new Picture("scenery/isle_2") { At = Place.Spot(160, 160, 0.9f, 0.46f), Tint = Haze, Motion = Motions.Float.After(0.9f) },
        new Picture("scenery/balloon") { At = Place.Spot(84, 88, 0.08f, 0.7f), Tint = Haze, Motion = Drift },
    ]);
}
