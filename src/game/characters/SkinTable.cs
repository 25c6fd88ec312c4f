namespace Zorblers.Game.Characters;

/// <summary>The looks of all characters, from <c>content/looks.json</c>. Every call makes a new list that the caller may change.</summary>
public static class SkinTable
{
    private static readonly Dictionary<string, Row[]> Rows = Read(ContentNode.Load("looks.json"));

    private static readonly IReadOnlyList<Character> ShopOrder = Catalogue.At(
        0, 1, 2, 3, 9, 4, 10, 19, 11, 12, 20, 21, 5, 6, 7, 8, 13, 14, 15, 16, 17, 18, 22, 23, 24, 25,
        26, 27, 28, 29, 30, 31, 43, 44, 45, 46, 47, 48, 49, 51, 50, 66, 67, 68, 69, 70, 71, 72, 33, 73, 34,
        55, 56, 35, 57, 36, 37, 58, 59, 60, 61, 38, 62, 39, 63, 40, 52, 53, 32, 74, 41, 54, 64, 65, 75, 42);

    /// <summary>How many looks the character has, the default one included.</summary>
    public static int Count(string id) => Rows[id].Length;

    /// <summary>The price that the table gives a look of the character; what the shop asks is <c>LookPrice</c>'s to say.</summary>
    public static int PriceOf(string id, int position) => Rows[id][position].Price;

    /// <summary>The character's looks by position, starting with the default look.</summary>
    public static List<Skin> Of(Preferences preferences, string id) =>
        [.. Rows[id].Select((row, position) => new Skin(preferences, position, row.Price, id, row.English, row.Russian, row.Ukrainian))];

    /// <summary>The looks that the shop's rotating offers know, grouped by character.</summary>
    public static List<Skin> ForShop(Preferences preferences) =>
        [.. ShopOrder.SelectMany(character => Of(preferences, character.Id).Where(skin => !IsOnlyInSelector(character, skin)))];

    private static bool IsOnlyInSelector(Character character, Skin skin) => character.Id == "yodelka" && skin.skinpos == 2;

    private static Dictionary<string, Row[]> Read(ContentNode file) => Catalogue.Characters.ToDictionary(
        character => character.Id,
        character => file[character.Id].Rows().Select(Row.Read).Prepend(Row.Default).ToArray());

    private sealed record Row(int Price, string English, string Russian, string Ukrainian)
    {
        public static Row Default { get; } = new(0, "", "", "");

        public static Row Read(ContentNode row) => new(row["price"].Number(), row["eng"].Text(), row["ru"].Text(), row["ua"].Text());
    }
}
