/*
 * Lays pictures over the gradient that Sky paints: first the moon and islands, if wanted, then the
 * clouds, so that these drift in front. The constructor sets up everything, and looping motions do
 * the rest.
 */
namespace Zorblers.Game.Art;

/// <summary>The world behind a screen: a sky with drifting clouds and distant islands.</summary>
public sealed class Backdrop : Sky
{
    private static readonly Motion Sway = new Motion().X(0).To(70, 14, Ease.InOut).To(0, 14, Ease.InOut).Loop();
    /// <summary>
    /// A round trip lasts 18 + 18 = 36 against 28 for Sway, so the two fall back into step only
    /// after 252.
    /// </summary>
    private static readonly Motion Countersway = new Motion().X(0).To(-90, 18, Ease.InOut).To(0, 18, Ease.InOut).Loop();

    public Backdrop()
        : this(SkyColours.Dusk)
    {
    }

    /// <param name="islands">False for a busy screen, on which the islands would only peep out between panels.</param>
    public Backdrop(SkyColours colours, bool islands = true)
        : base(colours)
    {
        // Worked out once from the given colours; setting Colours later leaves the islands' tint
        // as it was.
        var haze = colours.Middle.Towards(SKColors.White, 0.55f);
        if (islands)
        {
            Children.Add(new Picture("scenery/moon") { At = Place.Spot(230, 230, 0.72f, 0.2f), Opacity = 0.85f, Sharp = true });
            Children.Add(Island(1, 190, 0.29f, 0.33f, 0));
            Children.Add(Island(2, 150, 0.715f, 0.47f, 0.9f));
            Children.Add(Island(3, 230, 0.08f, 0.66f, 1.7f));
            Children.Add(Island(4, 210, 0.93f, 0.62f, 0.4f));
        }

        Children.Add(Cloud(3, 480, 0.2f, 0.2f, 26, Sway));
        Children.Add(Cloud(2, 330, 0.86f, 0.36f, 30, Countersway));
        Children.Add(Cloud(1, 560, 0.3f, 0.8f, 46, Countersway));
        Children.Add(Cloud(3, 700, 0.76f, 0.84f, 52, Sway));

        // The differing delays keep the islands from bobbing in unison.
        Picture Island(int number, float size, float x, float y, float delay) =>
            new($"scenery/isle_{number}") { At = Place.Spot(size, size, x, y), Tint = haze.WithAlpha(150), Motion = Motions.Float.After(delay) };
    }

    /// <summary>
    /// Clouds are half as high as wide, so a width of 480 gives 240.
    /// </summary>
    private static Picture Cloud(int number, float width, float x, float y, byte alpha, Motion drift) =>
        new($"scenery/cloud_{number}") { At = Place.Spot(width, width / 2, x, y), Tint = SKColors.White.WithAlpha(alpha), Motion = drift, Sharp = true };
}
