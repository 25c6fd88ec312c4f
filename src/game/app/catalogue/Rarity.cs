namespace Zorblers.Game.App;

/// <summary>The letters that stand for the rarities in records and requests.</summary>
public static class Rarity
{
    public const string Common = "f";
    public const string Rare = "r";
    public const string SuperRare = "s";
    public const string Epic = "e";
    public const string Mythic = "m";
    public const string Legendary = "l";

    /// <summary>Only ever stored: <see cref="ZorblerObject.correctRarity"/> replaces it when the catalogue is loaded.</summary>
    public const string Chromatic = "h";

    /// <summary>The six letters that a loaded record can hold, commonest first.</summary>
    public static IReadOnlyList<string> Ascending { get; } = [Common, Rare, SuperRare, Epic, Mythic, Legendary];

    /// <summary>The text key of the rarity's name, such as "Epic".</summary>
    public static string NameKey(string letter) => Keys(letter).Name;

    /// <summary>The text key for all characters of the rarity, such as "Epic Zorblers".</summary>
    public static string GroupKey(string letter) => Keys(letter).Group;

    private static (string Name, string Group) Keys(string letter) => letter switch
    {
        Common => (TextKeys.Common, TextKeys.CommonZorblers),
        Rare => (TextKeys.Rare, TextKeys.RareZorblers),
        SuperRare => (TextKeys.SuperRare, TextKeys.SuperRareZorblers),
        Epic => (TextKeys.Epic, TextKeys.EpicZorblers),
        Mythic => (TextKeys.Mythic, TextKeys.MythicZorblers),
        Legendary => (TextKeys.Legendary, TextKeys.LegendaryZorblers),
        Chromatic => (TextKeys.Chromatic, TextKeys.ChromaticZorblers),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "Not a rarity letter."),
    };
}
