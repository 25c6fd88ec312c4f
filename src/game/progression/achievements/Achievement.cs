/*
 * Defines the achievements and how each is measured. Measure is a function, so progress is worked
 * out from the game's current state whenever it is called and is not stored here. Opened builds
 * the measure of a box goal from a counter in the preferences, and Owned that of a collection goal
 * from the character register.
 */
namespace Zorblers.Game.Progression;

/// <summary>A one-off goal that pays gems.</summary>
/// <param name="Name">What ends the key of its claim flag.</param>
/// <param name="Measure">How far the player has come, and how far the goal is.</param>
public sealed record Achievement(string Name, int Gems, string TextKey, string Emblem, Func<ZorblersGame, (int Count, int Goal)> Measure)
{
    /// <summary>
    /// Shared by the three box goals.
    /// </summary>
    private const int BoxesToOpen = 150;

    /// <summary>
    /// The box goals must stay the first three, since AchievementsScene cuts its rows by position.
    /// </summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new("Free", 15, TextKeys.OpenBoxesGoal, "achievements/free", Opened(PrefKeys.FreeBoxes)),
        new("Big", 25, TextKeys.OpenBigBoxesGoal, "achievements/big", Opened(PrefKeys.BigBoxes)),
        new("Mega", 50, TextKeys.OpenMegaBoxesGoal, "achievements/mega", Opened(PrefKeys.MegaBoxes)),
        new("Rare", 25, TextKeys.AllRareGoal, "achievements/rare", Owned(Rarity.Rare)),
        new("SuperRare", 25, TextKeys.AllSuperRareGoal, "achievements/super_rare", Owned(Rarity.SuperRare)),
        new("Epic", 50, TextKeys.AllEpicGoal, "achievements/epic", Owned(Rarity.Epic)),
        new("Mythic", 100, TextKeys.AllMythicGoal, "achievements/mythic", Owned(Rarity.Mythic)),
    ];

    /// <summary>
    /// Changing a Name changes this key, and a reward already claimed could then be claimed again.
    /// </summary>
    public string ClaimKey => PrefKeys.AchievementTaken(Name);

    /// <summary>
    /// The count is not capped: 163 opened boxes give 163 of 150.
    /// </summary>
    private static Func<ZorblersGame, (int, int)> Opened(string counter) => game => (game.Prefs.GetInt(counter), BoxesToOpen);

    /// <summary>
    /// The goal is the number of registered characters of the rarity, so it grows when one is
    /// added.
    /// </summary>
    private static Func<ZorblersGame, (int, int)> Owned(string rarity) => game =>
        (game.Register.Records.Count(record => record.rare == rarity && record.unlocked), game.Register.Records.Count(record => record.rare == rarity));
}
