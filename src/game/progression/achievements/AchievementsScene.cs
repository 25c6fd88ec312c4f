/*
 * Lays out one card per achievement in two rows and hands the same cards to AchivmentsCheck, which
 * fills them.
 */
namespace Zorblers.Game.Progression;

/// <summary>The achievements' screen: the box goals above, the collection goals below.</summary>
internal static class AchievementsScene
{
    /// <summary>
    /// Must equal the number of box goals at the head of Achievement.All.
    /// </summary>
    private const int BoxGoals = 3;

    public static Node Build()
    {
        // An array, so that rows and script share the same cards. Four cards of 440 with three
        // gaps of 28 take 1844 of the column's 1860.
        AchievementCard[] cards =
            [.. Achievement.All.Select((each, index) => new AchievementCard(each) { At = Place.LeftBand(440), Entrance = Motions.Pop.After(0.05f * index) })];
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Lagoon, islands: false),
                Patterns.Slanted(),
                new Column
                {
                    At = Place.Centre(1860, 890, y: 56),
                    Gap = 32,
                    Children = { new Row { Gap = 28, Children = { cards[..BoxGoals] } }, new Row { Gap = 28, Children = { cards[BoxGoals..] } } },
                },
                new TopBar(SceneNames.MainMenu, Currency.Gems).As(out var bar),
            },
        };
        return root.With(new AchivmentsCheck { Title = bar.Title, Cards = cards });
    }
}
