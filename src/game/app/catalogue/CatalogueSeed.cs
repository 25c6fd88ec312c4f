using Zorblers.Game.Localization.Packs;

namespace Zorblers.Game.App;

/// <summary>
/// What the main menu writes into a new catalogue, and the steps that bring an older one up to date.
/// Both are the <see cref="Catalogue"/> but for the few earlier values stated here, which the next language pack replaces.
/// </summary>
public static class CatalogueSeed
{
    private static readonly Character EarlierLatchkin = Catalogue.Get("latchkin") with { Attack = 3, Utility = 3 };
    private static readonly Character EarlierChuffney = WithoutSkin("chuffney");
    private static readonly Character EarlierBorealda = WithoutSkin("borealda");

    /// <summary>What a new player has of the starter character.</summary>
    public static ZorblerProgress StarterProgress => new(Count: 1, Level: 1, Unlocked: true);

    /// <summary>The 35 steps in the order in which every start of the main menu runs them.</summary>
    public static IReadOnlyList<MigrationStep> Steps { get; } =
    [
        Add("lull"),
        new AddStep(Catalogue.PassCharacter) { AppliesDeviceLanguage = true },
        Add("zoomantha"),
        Add("sporrin"),
        Add("knotley"),
        Add("oopsibel"),
        Add("ailerona"),
        Add("dawdle"),
        Add("ripenna"),
        Add("emberdeen"),
        Add("atishoo"),
        Add("flitter"),
        Add("retorta"),
        Add("heave"),
        Add("reverbert"),
        Add("gampsie"),
        Add("trowelby"),
        Add("yodelka"),
        Add("sherd"),
        Add("thawley"),
        new AddStep(EarlierLatchkin),
        new AddStep(Catalogue.Get("squintin") with { Rare = Rarity.Common }),
        Add("dither"),
        Add("waitabit"),
        Add("oodlin"),
        Add("protem"),
        Repair("flummox"),
        Repair("pheep"),
        new AddStep(SwapHealthAndUtility(Catalogue.Get("gloamsby"))),
        Add("tibbs"),
        Repair("mop"),
        new AddStep(WithoutSkin("glubbins"), Variant: Catalogue.Get("glubbins")),
        new AddStep(EarlierBorealda, Variant: EarlierBorealda),
        new AddStep(EarlierChuffney, Variant: EarlierChuffney),
        new AddStep(Catalogue.Get("chalkers"), Variant: Catalogue.Get("chalkers")),
    ];

    /// <summary>Builds the 74 records of a new catalogue in seeding order; the steps add the other two.</summary>
    public static IEnumerable<ZorblerObject> Records(Preferences preferences)
    {
        Character[] earlier = [EarlierLatchkin, EarlierChuffney, EarlierBorealda, WithoutSkin("flummox")];
        foreach (var character in PackTable.Order.Where(each => each != Catalogue.Starter && each.Id is not ("waitabit" or "tibbs")))
        {
            yield return Record(preferences, Array.Find(earlier, each => each.Id == character.Id) ?? character);
        }

        yield return Record(preferences, Catalogue.Starter, StarterProgress);
    }

    private static ZorblerObject Record(Preferences preferences, Character character, ZorblerProgress progress = default)
    {
        var texts = Language.English.TextsOf(character) with { GadgetName = "", GadgetDescription = "", StarName = "", StarDescription = "" };
        return character.ToRecord(preferences, texts, progress);
    }

    private static AddStep Add(string id) => new(Catalogue.Get(id));

    private static RepairStep Repair(string id) => new(Catalogue.Get(id));

    private static Character WithoutSkin(string id) => Catalogue.Get(id) with { Skin = Catalogue.Get(id).StayImage };

    private static Character SwapHealthAndUtility(Character character) => character with { Health = character.Utility, Utility = character.Health };
}
