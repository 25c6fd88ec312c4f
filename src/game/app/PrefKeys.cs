namespace Zorblers.Game.App;

/// <summary>
/// The keys of the player's state in the preference store. Values are integers that read 0 when unwritten,
/// unless a key says otherwise. Saved games depend on these spellings.
/// </summary>
public static class PrefKeys
{
    // The wallet.
    public const string Coins = "coin";
    public const string Gems = "gem";
    public const string PowerPoints = "stars";
    public const string Credits = "credits";
    public const string ChromaCredits = "hromacredits";

    // Boxes, drops and advertisements. A box kind is also the key of its counter.
    public const string Launches = "TimeLaunched";
    public const string OpenedAllBoxes = "OpenedAllBoxes";
    public const string OpenedToRate = "OpenedToRate";
    public const string RatePromptFinished = "canshowwindow";
    public const string FreeBoxes = "free";
    public const string BigBoxes = "big";
    public const string MegaBoxes = "mega";
    public const string VideoBoxes = "video";
    public const string BoxesSinceAdvert = "boxadvert";
    public const string BattlesSinceAdvert = "playadvert";
    public const string BattlesWon = "battlesWon";
    public const string FiveHourDropsTaken = "giftTaken";
    public const string DailyGiftSlot = "dailybonusposition";

    /// <summary>Text: the local date and time of the last five-hour drop.</summary>
    public const string LastFiveHourDrop = "LastBonusTime";

    /// <summary>Text: the Unix milliseconds from which the daily gift may be taken; "8" when it never was.</summary>
    public const string DailyGiftDue = "delayer";

    /// <summary>Text: the kind of the daily gift on offer.</summary>
    public const string DailyGiftKind = "bonusType";

    /// <summary>Text: "1" while a new character waits to be seen in the list.</summary>
    public const string NewZorbler = "newzorbler";

    // Settings and profile.
    public const string SoundOff = "sound";
    public const string FriendsNumber = "yorfriendskey";
    public const string LeaderNumber = "youisleader";

    /// <summary>1 switches the music off, whatever the spelling suggests.</summary>
    public const string MusicOff = "MusicOn";

    /// <summary>Text: the language code.</summary>
    public const string Language = "language";

    /// <summary>Text: the nickname; empty until the player has registered.</summary>
    public const string Nickname = "name";

    /// <summary>Text: the picture of the player's icon.</summary>
    public const string Icon = "icon";

    /// <summary>Text: RRGGBBAA, or "white" when never chosen.</summary>
    public const string NickColor = "nickColor";

    /// <summary>Text: the friends' numbers, each after one blank.</summary>
    public const string FriendsList = "friendsList";

    /// <summary>Text: the icon last written to the online records.</summary>
    public const string LastSavedIcon = "LastSavedIcon";

    /// <summary>Text: the nickname last written to the online records.</summary>
    public const string LastSavedName = "LastSavedName";

    /// <summary>Float: the trophy total last written to the online records.</summary>
    public const string LastSavedTrophy = "LastSavedTrophy";

    /// <summary>Text: the id of the chosen battle mode.</summary>
    public const string GameMode = "gamemode";

    /// <summary>Text: the id of the selected character, as battles read it.</summary>
    public const string BattleZorbler = "selectedzorblercount";

    /// <summary>Text: the id of the selected character; empty until one has been selected.</summary>
    public const string SelectedZorbler = "selected_zorbler";

    /// <summary>The position of the selected look.</summary>
    public const string SelectedLookPosition = "selectedzorblerpositioner";

    /// <summary>Text: the image path of the selected look.</summary>
    public const string SelectedLook = "selected_zorbler_skin";

    /// <summary>The catalogue position chosen on the character road; 980 when there is none.</summary>
    public const string QuarnRoadSelection = "QuarnRoadSelectedZorblerPosition";

    // The seasonal pass.
    public const string Season = "ZorblPassSeason";
    public const string SeasonTokens = "newZorblPassToken";
    public const string SeasonPremium = "newZorblPassBought";
    public const string SeasonPlus = "newZorblPassPlusBought";

    // The older pass.
    public const string OlderPassTokens = "ZorblPassToken";
    public const string OlderPassTier = "ZorblPassPosition";
    public const string OlderPassBoxes = "ZorblPassBoxes";
    public const string OlderPassPremium = "BuyedPass";

    /// <summary>Float: the trophy total.</summary>
    public const string AllTrophies = "alltrophy";

    /// <summary>The fame level, 1 to 18.</summary>
    public const string FameLevel = "FameLVL";

    /// <summary>Whether the drop at stop 1, 2 or 3 of the battle-win track was taken.</summary>
    public static string WinDropTaken(int stop) => $"{stop}quarnTakern";

    /// <summary>Whether the second player icon of the character with this first icon was won.</summary>
    public static string SecondIconUnlocked(string icon) => $"UnlockedSecondIcon{icon}1";

    public static string SeasonFreeTaken(int tier) => $"newZorblPassSmallTaken{tier}";

    public static string SeasonPremiumTaken(int tier) => $"newZorblPassBigTaken{tier}";

    public static string SeasonPlusTaken(int tier) => $"newZorblPassBigPlusTaken{tier}";

    public static string OlderPassFreeTaken(int tier) => $"ZorblPassTakenSmall{tier}";

    public static string OlderPassPremiumTaken(int tier) => $"ZorblPassTakenBig{tier}";

    public static string MilestoneTaken(int milestone) => $"itemtrophy{milestone}";

    /// <summary>Whether the usage event of this fame level was sent.</summary>
    public static string FameReported(int level) => $"savedForSkylode{level}";

    /// <summary>Whether an achievement was claimed: "Free", "Big", "Mega", "Rare", "SuperRare", "Epic" or "Mythic".</summary>
    public static string AchievementTaken(string achievement) => $"achivement{achievement}";

    /// <summary>Float: the trophies of one character.</summary>
    public static string Trophies(string id) => $"{id}trophy";

    public static string MasteryPoints(string id) => $"{id}_mastery_cout";

    public static string MasteryTaken(string id, int position) => $"{id}_mastery_taken_{position}";

    /// <summary>Text: the mirror of one of a character's seven texts.</summary>
    public static string CatalogueText(string id, string field) => id + field;

    /// <summary>Text: the character of rotating offer 0, 1 or 2.</summary>
    public static string OfferZorbler(int offer) => $"ZorblerSkinName{offer}";

    /// <summary>The look position of rotating offer 0, 1 or 2.</summary>
    public static string OfferLook(int offer) => $"ZorblerSkinPosition{offer}";

    /// <summary>Text: the character of featured panel 1, 2 or 3.</summary>
    public static string FeaturedZorbler(int panel) => $"skin{panel}";
}
