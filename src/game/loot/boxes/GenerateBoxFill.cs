using Zorblers.Game.Characters;

namespace Zorblers.Game.Loot;

/// <summary>Decides what one box holds. It credits nothing.</summary>
public sealed class GenerateBoxFill
{
    private const int GadgetBand = 6;
    private const int StarPowerBand = 7;

    private static readonly string[] BandRarities = [Rarity.Rare, Rarity.SuperRare, Rarity.Epic, Rarity.Mythic, Rarity.Legendary, Rarity.Chromatic];

    private readonly Random random;
    private readonly List<GiveItem> content = [];
    private readonly List<ZorblerObject> unlocked;
    private readonly List<ZorblerObject> locked;
    private readonly List<ZorblerObject> zorblerswith7lvlwhitoutgadget;
    private readonly List<ZorblerObject> zorblerswith9lvlwihoutstar;
    private int rarepositiom;

    // Each maximum of an amount is one more than the most that is given.
    private int max_count_of_items;
    private int max_give;
    private int min_give_coin;
    private int max_give_coins;
    private int min_give_gems;
    private int max_give_gems;

    private GenerateBoxFill(IReadOnlyList<ZorblerObject> records, Random random)
    {
        this.random = random;
        unlocked = [.. records.Where(record => record.unlocked)];
        locked = [.. records.Where(record => !record.unlocked)];
        zorblerswith7lvlwhitoutgadget = [.. records.Where(record => record is { lvl: >= LevelTables.GadgetLevel, unlockedgadget: false })];
        zorblerswith9lvlwihoutstar = [.. records.Where(record => record is { lvl: >= LevelTables.StarPowerLevel, unlockedstar: false })];
    }

    /// <summary>Fills a box of one of the <see cref="BoxKinds"/> for the player who has these records.</summary>
    public static IReadOnlyList<GiveItem> Build(string kind, IReadOnlyList<ZorblerObject> records, Random random, ILog log) =>
        new GenerateBoxFill(records, random).Fill(kind, log);

    private List<GiveItem> Fill(string kind, ILog log)
    {
        content.Add(new(kind));
        var give_something_new = random.Between(0, 100) >= 94;
        checkbox(kind);
        content.Add(new(GiveItem.Coins, random.Next(min_give_coin, max_give_coins)));
        fillbox(give_something_new);

        var chance = random.Between(0, 100);
        log.Info($"Chance = {chance}");
        if (chance >= 76)
        {
            content.Add(new(GiveItem.Gems, random.Next(min_give_gems, max_give_gems)));
        }

        return content;
    }

    /// <summary>Sets the amounts of a kind of box.</summary>
    private void checkbox(string kind) => (max_count_of_items, max_give, min_give_coin, max_give_coins, min_give_gems, max_give_gems) = kind switch
    {
        BoxKinds.Free => (2, 20, 15, 50, 2, 5),
        BoxKinds.Big => (3, 30, 50, 100, 4, 10),
        BoxKinds.Mega => (FourOrFive(), 40, 120, 350, 5, 15),
        BoxKinds.Video => (FourOrFive(), 40, 70, 400, 7, 18),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of box."),
    };

    private int FourOrFive() => random.Between(0, 100) <= 50 ? 5 : 4;

    /// <summary>Adds the power points, each lot for another owned character, and the new thing.</summary>
    private void fillbox(bool give_something_new)
    {
        for (var numeration = 0; numeration < max_count_of_items && unlocked.Count > 0; numeration++)
        {
            content.Add(new(random.Take(unlocked), generatecout()));
        }

        if (give_something_new && (locked.Count > 0 ? give_new_zorbler() : AbilityForFullCollection()) is { } novelty)
        {
            content.Add(novelty);
        }
    }

    /// <summary>One lot of power points.</summary>
    private int generatecout() => random.Next(5, max_give);

    private GiveItem? AbilityForFullCollection() => random.Between(0, 100) switch
    {
        < 50 => Ability(GiveItem.Gadget, zorblerswith7lvlwhitoutgadget),
        > 50 => Ability(GiveItem.StarPower, zorblerswith9lvlwihoutstar),
        _ => null,
    };

    private GiveItem? Ability(string kind, List<ZorblerObject> candidates) => candidates.Count > 0 ? new(kind, random.Pick(candidates)) : null;

    /// <summary>The new thing of a player who lacks characters: one of those, or now and then a gadget or a star power.</summary>
    private GiveItem? give_new_zorbler()
    {
        var summary = BandRarities.Select(rarity => locked.FindAll(record => record.rare == rarity));
        List<ZorblerObject>[] bands = [.. summary, zorblerswith7lvlwhitoutgadget, zorblerswith9lvlwihoutstar];
        if (bands.All(band => band.Count == 0))
        {
            return null;
        }

        do
        {
            generaterare();
        }
        while (bands[rarepositiom].Count == 0);

        var record = random.Pick(bands[rarepositiom]);
        return rarepositiom switch
        {
            GadgetBand => new(GiveItem.Gadget, record),
            StarPowerBand => new(GiveItem.StarPower, record),
            _ => new(record, generatecout()),
        };
    }

    /// <summary>Rolls the band. The lowest draws keep the last one, which favours rare characters on the first roll only.</summary>
    private void generaterare() => rarepositiom = random.Between(0, 129) switch
    {
        <= 30 => rarepositiom,
        <= 50 => 0,
        <= 65 => 1,
        <= 80 => 2,
        <= 90 => 3,
        <= 95 => 4,
        <= 100 => 5,
        <= 115 => GadgetBand,
        _ => StarPowerBand,
    };
}
