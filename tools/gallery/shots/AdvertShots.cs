/*
 * Opens the advert test scene and shows adverts one after another; ShowCard closes each but the
 * last, so card 3 is photographed on the third advert, 3 seconds after its tap.
 */
namespace Zorblers.Gallery;

internal static class AdvertShots
{
    public static IEnumerable<Shot> All =>
    [
        new("advert-test", play => play.Open(SceneNames.AdvertTest)),
        .. Enumerable.Range(1, 4).Select(card => new Shot($"advert-card-{card}", play => ShowCard(play, card)) { Settle = card }),
    ];

    private static void ShowCard(Playtest play, int card)
    {
        play.Open(SceneNames.AdvertTest);
        for (var shown = 1; shown <= card; shown++)
        {
            play.UntilAdvertLoaded();
            play.Tap("show");
            if (shown < card)
            {
                play.CloseAdvert();
            }
        }
    }
}
