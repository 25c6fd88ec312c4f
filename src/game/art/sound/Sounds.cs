namespace Zorblers.Game.Art;

/// <summary>The names of the clips under <see cref="Folder"/>. A character's first call is named by its id.</summary>
public static class Sounds
{
    public const string Folder = "Sounds/";

    public const string Music = "music";

    public const string MenuClick = "menu_click";
    public const string MenuCancel = "menu_cancel";
    public const string Error = "error";

    /// <summary>A box opens.</summary>
    public const string Safe = "safe";

    /// <summary>The summary of a box is dealt out.</summary>
    public const string Recycler = "recycler";

    public const string Coins = "coins";
    public const string Gems = "gems";
    public const string PowerPoints = "power_points";

    /// <summary>Coins are credited on the spot.</summary>
    public const string GetCoins = "get_coins_01";

    /// <summary>Gems are credited on the spot.</summary>
    public const string EmitGems = "emit_gems_01";

    /// <summary>Power points or credits are credited on the spot.</summary>
    public const string StarPoints = "starpoints";

    /// <summary>The two seconds of suspense before a new character is revealed.</summary>
    public const string NewZorblerSpin = "new_zorbler_spin";

    public const string Win = "win_sound";
    public const string Lose = "lose_sound";

    public const string WheelTick = "wheel_tick";
    public const string BoxLanding = "box_landing";
    public const string CardWhoosh = "card_whoosh";
    public const string Upgrade = "upgrade";
    public const string QuarnTap = "quarn_tap";

    /// <summary>The name of a character's second call.</summary>
    public static string SecondCall(string id) => id + "2";

    /// <summary>The whole path of a quarn's sting for a rarity letter. The stings lie outside <see cref="Folder"/>.</summary>
    public static string RarityStingPath(string rarity) => "QuarnDrop/Audio/" + rarity;
}
