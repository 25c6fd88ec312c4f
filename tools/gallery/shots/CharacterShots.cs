/*
 * Lists the shots of the character list and the review scene. Collect gives the player six
 * characters at different stages and opens the list; Review builds on it, picks the record to
 * show, opens the review scene and may tap one button there. OwnFeatured has to come before
 * Review, because Review ends in the scene to be photographed. The position chooses the case: 2 is
 * at level 4, 21 has the highest level and trophies, 44 is at level 1 without trophies, and 47 is
 * not among Collect's six.
 */
using Zorblers.Game.Art;
using Zorblers.Game.Characters;

namespace Zorblers.Gallery;

internal static class CharacterShots
{
    public static IEnumerable<Shot> All =>
    [
        new("characters-menu", play =>
        {
            play.Own(0, 9, Equip);
            play.Prefs.SetFloat(PrefKeys.Trophies(Catalogue.Starter.Id), 1215);
            play.Open(SceneNames.MainMenu);
        }),
        new("characters-list-new-player", play => play.Open(SceneNames.ZorblerList)),
        new("characters-list", Collect),
        new("characters-list-locked", play =>
        {
            Collect(play);
            play.ScrollTo(play.Find<RecyclingList<CellViewsHolderer>>(), 48);
        }),
        new("characters-review", play => Review(play, 2)) { Settle = 2 },
        new("characters-review-highest", play => Review(play, 21)) { Settle = 2 },
        new("characters-review-unowned", play => Review(play, 47)) { Settle = 2 },
        new("characters-review-locked-look", play => Review(play, 14, "next look")) { Settle = 2 },
        new("characters-upgrade", play => Review(play, 2, "upgrade")) { StripSeconds = 2.2 },
        new("characters-skins", play => Review(play, 0, "skins")),
        new("characters-skins-few", play => Review(play, 17, "skins")),
        new("characters-skins-featured-owned", play =>
        {
            // Review calls Collect, which owns position 2 again at level 4; the change made there
            // sets only the count and does not touch unlockedskin.
            OwnFeatured(play, 2);
            Review(play, 2, "skins");
        }),

        // The featured look is owned; the arrows go on to one that is not.
        new("characters-review-featured-owned", play =>
        {
            OwnFeatured(play, 2);
            Review(play, 2, "next look");
        }) { Settle = 2 },
        new("characters-review-after-featured", play =>
        {
            OwnFeatured(play, 2);
            Review(play, 2, "next look");
            // The first change of look has to finish before the second tap, so this waits until
            // canchangeskin is true.
            play.Until(() => play.Script<ReviewInit>().canchangeskin);
            play.Tap("next look");
        }) { Settle = 2 },
        new("characters-mastery", play => Review(play, 2, "mastery")),
        new("characters-mastery-highest", play => Review(play, 21, "mastery")),
        new("characters-mastery-none", play => Review(play, 44, "mastery")),
    ];

    private static void Equip(ZorblerObject record) => record.unlockedgadget = record.unlockedstar = true;

    private static void OwnFeatured(Playtest play, int position) => play.Own(position, change: record => record.unlockedskin = true);

    private static void Collect(Playtest play)
    {
        play.SetBalance(Currency.PowerPoints, 150);
        play.SetBalance(Currency.Coins, 200);
        foreach (var (position, level, trophies) in new[] { (2, 4, 215), (9, 5, 48), (14, 7, 530), (21, 9, 1250), (31, 8, 905), (44, 1, 0) })
        {
            // A character at MaxLevel gets both flags of Equip, any other a count of 24.
            var record = play.Own(position, level, level == LevelTables.MaxLevel ? Equip : owned => owned.count = 24);
            play.Prefs.SetFloat(PrefKeys.Trophies(record.key), trophies);
            // Points follow the trophies: 215 give 4300, 1250 give 25000, and 0 leaves position 44
            // with none.
            play.Prefs.SetInt(PrefKeys.MasteryPoints(record.key), trophies * 20);
            play.Prefs.SetInt(PrefKeys.MasteryTaken(record.key, 0), 1);
        }

        play.Prefs.SetInt(play.Game.Register.Records[0].LookPath(2), 1);
        play.Open(SceneNames.ZorblerList);
    }

    private static void Review(Playtest play, int position, string? tap = null)
    {
        Collect(play);
        // Set before the review scene opens, so that it starts with this record.
        play.Game.ReviewInit.curentzorbler = play.Game.Register.Records[position];
        play.Open(SceneNames.Review);
        if (tap is not null)
        {
            play.Wait(1);
            play.Tap(tap);
        }
    }
}
