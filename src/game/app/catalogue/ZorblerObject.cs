namespace Zorblers.Game.App;

/// <summary>
/// The stored record of one character: its content and the player's progress with it.
/// Saved games depend on the names and the order of the fields.
/// </summary>
public sealed class ZorblerObject
{
    /// <summary>The character id: the record's key in the save file and the stem of the character's preference keys.</summary>
    public string key = "";

    /// <summary>The power points won for this character.</summary>
    public int count;

    /// <summary>The power level, 1 to 9; 0 while the character has never been obtained.</summary>
    public int lvl;

    /// <summary>Whether the player owns the character.</summary>
    public bool unlocked;

    /// <summary>Whether the gadget has been won.</summary>
    public bool unlockedgadget;

    /// <summary>Whether the star power has been won.</summary>
    public bool unlockedstar;

    /// <summary>Whether the alternate look, <see cref="skin"/>, has been bought from a featured panel. It owns that look and no other, whatever set it.</summary>
    public bool unlockedskin;

    /// <summary>The display name.</summary>
    public string name = "";

    /// <summary>The icon's picture.</summary>
    public string icon = "";

    /// <summary>The picture under "Portraits/".</summary>
    public string portrait = "";

    /// <summary>The uncoloured picture.</summary>
    public string nocolor = "";

    /// <summary>The sheet under "formed/" that holds the looks, by position.</summary>
    public string stayimage = "";

    /// <summary>The alternate look under "Skins/"; equal to <see cref="stayimage"/> when there is none.</summary>
    public string skin = "";

    /// <summary>The gadget's picture.</summary>
    public string gadget = "";

    /// <summary>The star power's picture.</summary>
    public string starpower = "";

    /// <summary>A letter of <see cref="Rarity"/>.</summary>
    public string rare = "";

    /// <summary>Who the character is.</summary>
    public string description = "";

    /// <summary>What the gadget does.</summary>
    public string gadgetdesc = "";

    /// <summary>What the star power does.</summary>
    public string starpowerdesc = "";

    /// <summary>The attack rating, 1 to 4.</summary>
    public int attack_p;

    /// <summary>The health rating, 1 to 4.</summary>
    public int health_p;

    /// <summary>The utility rating, 1 to 4.</summary>
    public int utility_p;

    /// <summary>The name of the super attack, not a rating.</summary>
    public string super_attack_p = "";

    /// <summary>The gadget's name.</summary>
    public string gadgetname = "";

    /// <summary>The star power's name.</summary>
    public string starname = "";

    /// <summary>Makes a blank record for the JSON reader to fill.</summary>
    public ZorblerObject()
    {
    }

    /// <summary>
    /// Makes a whole record. While the chosen language
    /// <see cref="Language.MirrorsTexts"/> the seven texts are also written to the preferences.
    /// </summary>
    public ZorblerObject(
        Preferences preferences,
        string key, int count, int lvl, bool unlocked, bool unlockedgadget, bool unlockedstar, bool unlockedskin,
        string name, string icon, string portrait, string nocolor, string stayimage, string skin, string gadget, string starpower, string rare,
        string description, string gadgetname, string gadgetdesc, string starname, string starpowerdesc,
        int attack_p, int health_p, int utility_p, string super_attack_p)
    {
        this.key = key;
        this.count = count;
        this.lvl = lvl;
        this.unlocked = unlocked;
        this.unlockedgadget = unlockedgadget;
        this.unlockedstar = unlockedstar;
        this.unlockedskin = unlockedskin;
        this.name = name;
        this.icon = icon;
        this.portrait = portrait;
        this.nocolor = nocolor;
        this.stayimage = stayimage;
        this.skin = skin;
        this.gadget = gadget;
        this.starpower = starpower;
        this.rare = rare;
        this.description = description;
        this.gadgetdesc = gadgetdesc;
        this.starpowerdesc = starpowerdesc;
        this.attack_p = attack_p;
        this.health_p = health_p;
        this.utility_p = utility_p;
        this.super_attack_p = super_attack_p;
        this.gadgetname = gadgetname;
        this.starname = starname;

        if (IsMirroring(preferences))
        {
            ReplaceTexts((mirror, text) =>
            {
                preferences.SetString(mirror, text);
                return preferences.GetString(mirror);
            });
        }
    }

    /// <summary>Gives the record the final rarity of the chromatic character with this id. Any other id changes nothing.</summary>
    public void correctRarity(string id)
    {
        if (Catalogue.Find(id) is { Rare: Rarity.Chromatic } character)
        {
            rare = character.FinalRare;
        }
    }

    /// <summary>Takes the seven texts back from the preferences, if the chosen language mirrors them there. A text without a copy stays.</summary>
    public void RestoreMirroredTexts(Preferences preferences)
    {
        if (IsMirroring(preferences))
        {
            ReplaceTexts(preferences.GetString);
        }
    }

    /// <summary>Takes the content of a language pack's row, with the rarity as the screens see it. The progress stays.</summary>
    public void TakeContent(Character character, CharacterTexts texts)
    {
        (name, description, gadgetname, gadgetdesc, starname, starpowerdesc, super_attack_p) = texts;
        (_, _, rare, attack_p, health_p, utility_p, icon, portrait, nocolor, stayimage, skin, gadget, starpower) = character;
    }

    private static bool IsMirroring(Preferences preferences) => Language.Chosen(preferences) is { MirrorsTexts: true };

    private void ReplaceTexts(Func<string, string, string> byKeyAndText)
    {
        name = byKeyAndText(PrefKeys.CatalogueText(key, nameof(name)), name);
        description = byKeyAndText(PrefKeys.CatalogueText(key, nameof(description)), description);
        gadgetdesc = byKeyAndText(PrefKeys.CatalogueText(key, nameof(gadgetdesc)), gadgetdesc);
        starpowerdesc = byKeyAndText(PrefKeys.CatalogueText(key, nameof(starpowerdesc)), starpowerdesc);
        super_attack_p = byKeyAndText(PrefKeys.CatalogueText(key, nameof(super_attack_p)), super_attack_p);
        gadgetname = byKeyAndText(PrefKeys.CatalogueText(key, nameof(gadgetname)), gadgetname);
        starname = byKeyAndText(PrefKeys.CatalogueText(key, nameof(starname)), starname);
    }
}
