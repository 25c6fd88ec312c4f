namespace Zorblers.Game.Loot;

/// <summary>One entry of a box's content.</summary>
public sealed class GiveItem
{
    public const string Coins = "coin";
    public const string Gems = "gem";
    public const string Gadget = "gadget";
    public const string StarPower = "starpower";

    /// <summary>The head entry, which names the kind of box.</summary>
    public GiveItem(string tipeOfBonus) => this.tipeOfBonus = tipeOfBonus;

    /// <summary>Coins or gems.</summary>
    public GiveItem(string tipeOfBonus, int count) => (this.tipeOfBonus, this.count) = (tipeOfBonus, count);

    /// <summary>Power points for an owned character, or else a new character, whose count is not credited.</summary>
    public GiveItem(ZorblerObject zorbler, int count) => (this.zorbler, this.count, IsNewZorbler) = (zorbler, count, !zorbler.unlocked);

    /// <summary>A character's gadget or star power.</summary>
    public GiveItem(string tipeOfBonus, ZorblerObject zorbler) => (this.tipeOfBonus, this.zorbler) = (tipeOfBonus, zorbler);

    /// <summary>The catalogue list's own record of the character that the entry is about.</summary>
    public ZorblerObject? zorbler { get; }

    /// <summary>The kind of entry; empty for a character or its power points.</summary>
    public string tipeOfBonus { get; } = "";

    /// <summary>The coins, gems or power points.</summary>
    public int count { get; }

    /// <summary>Whether the entry is a character that was locked when the box was filled.</summary>
    public bool IsNewZorbler { get; }

    /// <summary>The picture of the gadget or star power; null for any other entry.</summary>
    public string? Emblem => tipeOfBonus switch
    {
        Gadget => EmblemPictures.GadgetPath(zorbler!.key),
        StarPower => EmblemPictures.StarPowerPath(zorbler!.key),
        _ => null,
    };

    /// <summary>The text key that announces something new; null for coins, gems and power points.</summary>
    public string? NoveltyKey => tipeOfBonus switch
    {
        Gadget => TextKeys.Gadget,
        StarPower => TextKeys.StarPower,
        _ => IsNewZorbler ? TextKeys.NewZorblerTitle : null,
    };
}
