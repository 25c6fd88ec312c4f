namespace Zorblers.Game.Characters;

/// <summary>One look of one character.</summary>
public sealed class Skin
{
    /// <summary>The position of the look that the featured panels sell, whose picture is also kept under "Skins/".</summary>
    public const int FeaturedPosition = 1;

    /// <summary>The price in gems.</summary>
    public readonly int price;

    /// <summary>The look's place among its character's looks and in their sheet; 0 is the default look.</summary>
    public readonly int skinpos;

    /// <summary>The name of the character's sheet under "formed/", not its id.</summary>
    public readonly string zorbler;

    /// <summary>The path of the look's picture, and the integer preference that is not 0 once the look is bought or won (see <see cref="LookOwnership"/>).</summary>
    public readonly string imagelink;

    /// <summary>The English name; like the others, empty for a default look.</summary>
    public readonly string engname;

    /// <summary>The Russian name.</summary>
    public readonly string runame;

    /// <summary>The Ukrainian name.</summary>
    public readonly string uaname;

    /// <summary>The Polish name, which is the English one.</summary>
    public readonly string plname;

    /// <summary>A flag that nothing in the game sets. Ownership is kept under <see cref="imagelink"/>.</summary>
    public readonly bool unlocked;

    public Skin(Preferences preferences, int skinpos, int price, string id, string engname, string runame, string uaname)
    {
        this.skinpos = skinpos;
        this.price = price;
        this.engname = engname;
        this.runame = runame;
        this.uaname = uaname;
        plname = engname;
        zorbler = Catalogue.Find(id)?.StayImage ?? id + Character.SheetSuffix;
        unlocked = preferences.GetInt($"{zorbler}_{skinpos}") != 0;
        imagelink = ImageLink(zorbler, skinpos);
    }

    /// <summary>The <see cref="imagelink"/> of the look at this position of a sheet.</summary>
    public static string ImageLink(string sheet, int position) => $"{CharacterPaths.Sheet(sheet)}_{position}";

    /// <summary>The look's name: Ukrainian and Russian have their own, every other language uses the English one.</summary>
    public string NameIn(Language? language) =>
        language == Language.Ukrainian ? uaname : language == Language.Russian ? runame : engname;

    /// <summary>The look's name followed by its character's, as cards show it.</summary>
    public string TitleIn(Language? language, ZorblerObject wearer) => $"{NameIn(language)} {wearer.name}";
}
