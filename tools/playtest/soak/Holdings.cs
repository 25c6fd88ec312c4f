using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Characters;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;

namespace Zorblers.Testing;

/// <summary>Everything that a player has at one moment and that can only ever grow: characters, levels, looks, claims and counters.</summary>
public sealed class Holdings
{
    // No track has more rows than this.
    private const int Rows = 200;

    private static readonly string[] ClaimKeys =
    [
        .. Achievement.All.Select(achievement => achievement.ClaimKey),
        .. Enumerable.Range(0, Rows).SelectMany(row => (string[])
        [
            PrefKeys.MilestoneTaken(row), PrefKeys.OlderPassFreeTaken(row), PrefKeys.OlderPassPremiumTaken(row),
            PrefKeys.SeasonFreeTaken(row), PrefKeys.SeasonPremiumTaken(row), PrefKeys.SeasonPlusTaken(row),
        ]),
        .. Catalogue.Characters.SelectMany(character => MasteryStep.All.Select((_, position) => PrefKeys.MasteryTaken(character.Id, position))),
    ];

    private static readonly string[] BoxKeys = [BoxKinds.Free, BoxKinds.Big, BoxKinds.Mega, BoxKinds.Video];

    private static readonly string[] Keys =
    [
        .. ClaimKeys,
        .. BoxKeys,
        PrefKeys.Launches, PrefKeys.FiveHourDropsTaken, PrefKeys.SeasonPremium, PrefKeys.SeasonPlus, PrefKeys.OlderPassPremium, PrefKeys.OlderPassTier,
        .. Catalogue.Characters.SelectMany(character => (string[])
        [
            PrefKeys.MasteryPoints(character.Id), PrefKeys.SecondIconUnlocked(character.Icon),
            .. Enumerable.Range(0, SkinTable.Count(character.Id)).Select(look => Skin.ImageLink(character.StayImage, look)),
        ]),
    ];

    private readonly Preferences source;
    private readonly long revision;
    private readonly int[] values;
    private readonly Progress[] records;

    public Holdings(ZorblersGame game)
    {
        (source, revision) = (game.Prefs, game.Prefs.Revision);
        values = Array.ConvertAll(Keys, key => source.GetInt(key));
        records = [.. game.Register.Records.Select(Progress.Of)];
        Nickname = source.GetString(PrefKeys.Nickname);
    }

    /// <summary>Empty until the player has registered.</summary>
    public string Nickname { get; }

    /// <summary>How many characters are owned.</summary>
    public int Characters => records.Count(record => record.Owned);

    /// <summary>How many one-off rewards have been claimed.</summary>
    public int Claims => ClaimKeys.Length - values.AsSpan(0, ClaimKeys.Length).Count(0);

    /// <summary>How many boxes have been opened from the main menu.</summary>
    public int Boxes => values.Skip(ClaimKeys.Length).Take(BoxKeys.Length).Sum();

    /// <summary>Whether a game has changed no preference and no record since this moment.</summary>
    public bool IsCurrent(ZorblersGame game) =>
        game.Prefs == source && source.Revision == revision && game.Register.Records.Select(Progress.Of).SequenceEqual(records);

    /// <summary>Describes the first thing that was held earlier and no longer is; null when nothing has been lost.</summary>
    public string? LostSince(Holdings earlier)
    {
        for (var index = 0; index < Keys.Length; index++)
        {
            if (values[index] < earlier.values[index])
            {
                return $"\"{Keys[index]}\" fell from {earlier.values[index]} to {values[index]}";
            }
        }

        foreach (var (character, before, now) in Catalogue.Characters.Zip(earlier.records, records))
        {
            if (!now.Covers(before))
            {
                return $"{character.Id} fell from {before} to {now}";
            }
        }

        return Nickname == "" && earlier.Nickname != "" ? "the nickname is gone" : null;
    }

    private readonly record struct Progress(bool Owned, int Level, int Points, bool Gadget, bool StarPower, bool Look)
    {
        public static Progress Of(ZorblerObject record) => new(record.unlocked, record.lvl, record.count, record.unlockedgadget, record.unlockedstar, record.unlockedskin);

        public bool Covers(Progress other) =>
            Level >= other.Level && Points >= other.Points
            && (Owned || !other.Owned) && (Gadget || !other.Gadget) && (StarPower || !other.StarPower) && (Look || !other.Look);
    }
}
