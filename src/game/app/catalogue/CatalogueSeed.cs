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

    /// <summary>What a new player has of a character: the starter, and nothing of the others.</summary>
    public static ZorblerProgress FirstProgress(Character character) => character == Catalogue.Starter ? new(Count: 1, Level: 1, Unlocked: true) : default;

    /// <summary>Builds the 74 records of a new catalogue in seeding order; the steps add the other two.</summary>
    public static IEnumerable<ZorblerObject> Records(Preferences preferences)
    {
        Character[] earlier = [EarlierLatchkin, EarlierChuffney, EarlierBorealda, WithoutSkin("flummox")];
        return PackTable.Order
            .Where(character => character.Id is not ("waitabit" or "tibbs"))
            .Select(character => Record(preferences, Array.Find(earlier, each => each.Id == character.Id) ?? character));
    }

    private static ZorblerObject Record(Preferences preferences, Character character)
    {
        var texts = Language.English.TextsOf(character) with { GadgetName = "", GadgetDescription = "", StarName = "", StarDescription = "" };
        return character.ToRecord(preferences, texts, FirstProgress(character));
    }

    private static AddStep Add(string id) => new(Catalogue.Get(id));

    private static RepairStep Repair(string id) => new(Catalogue.Get(id));

    private static Character WithoutSkin(string id) => Catalogue.Get(id) with { Skin = Catalogue.Get(id).StayImage };

    private static Character SwapHealthAndUtility(Character character) => character with { Health = character.Utility, Utility = character.Health };
}
