/*
 * Lists pictures of the trophy road and the quarn road, writing the player's state before the
 * scene opens. Travel sets trophies and claims and can open another scene that shows them, such as
 * the main menu. Browse sets two balances and opens the quarn road; Finish and LookAhead give
 * characters to the player before calling it.
 */
using Zorblers.Game.Progression;

namespace Zorblers.Gallery;

internal static class RoadShots
{
    public static IEnumerable<Shot> All =>
    [
        new("road-trophies-start", play => Travel(play, 3, claimed: 0)),
        new("road-trophies-due", play => Travel(play, 830, claimed: 19)),
        new("road-trophies-behind", play => Travel(play, 18200, claimed: 60)),
        new("road-trophies-end", play => Travel(play, 50250, claimed: 165)),
        new("road-trophies-claim", Claim) { StripSeconds = 1.2 },
        new("road-trophies-second", play => Travel(play, 12, claimed: 0, SceneNames.TrophyRecycler)),
        new("road-widgets", play => Travel(play, 1284, claimed: 0, SceneNames.MainMenu)),
        new("road-quarns", Browse),
        new("road-quarns-covered", LookAhead),
        new("road-quarns-offer", play => Browse(play, Catalogue.Characters[2].Id)),
        new("road-quarns-chromatic", play => Browse(play, "chromatic tab")),
        new("road-quarns-finished", Finish),
    ];

    /// <summary>
    /// Milestones count from 1, unlike the rows of a pass: a claimed count of 19 marks 1 to 19, and
    /// 0 marks none.
    /// </summary>
    private static void Travel(Playtest play, float trophies, int claimed, string scene = SceneNames.TrophyRoad)
    {
        play.StandOnRoad(trophies, claimed);
        play.Open(scene);
    }

    private static void Claim(Playtest play)
    {
        Travel(play, 560, claimed: 15);
        play.Wait(1);
        // Travel has claimed milestones 1 to 15, so 16 is the first one left to claim.
        play.Tap(play.Find<RecyclingList<MilestoneView>>().CellAt(16)!.Slot);
    }

    private static void Browse(Playtest play)
    {
        play.SetBalance(Currency.Credits, 115);
        play.SetBalance(Currency.Gems, 40);
        play.Open(SceneNames.QuarnRoad);
    }

    private static void Browse(Playtest play, string tapped)
    {
        Browse(play);
        play.Tap(tapped);
    }

    private static void Finish(Playtest play)
    {
        for (var position = 0; position < Catalogue.Characters.Count; position++)
        {
            play.Own(position);
        }

        Browse(play);
    }

    private static void LookAhead(Playtest play)
    {
        // Ownership is set before the road opens, while the scroll has to follow Browse, which
        // brings up the list it looks for.
        play.Own(1);
        Browse(play);
        play.ScrollTo(play.Find<RecyclingList<QuarnCellViewsHolderer>>(), 16);
    }
}
