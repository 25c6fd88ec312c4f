using Zorblers.Game.Characters;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;
using Zorblers.Game.Shop;
using Zorblers.Online;
using Zorblers.Storage;

namespace Zorblers.Game.App;

/// <summary>
/// One run of the game over one data folder. It owns the services and everything that outlives a scene,
/// so a restart is a new object and several games can run side by side.
/// </summary>
public sealed class ZorblersGame : Stage
{
    // How often the save files try again what the disk refused; the preferences keep the same pace.
    private const int RetryFrames = 2 * FrameRate;

    private readonly PreferenceFile preferences;
    private string? requestedScene;
    private int framesSinceRetry;
    private bool savesBehind;

    /// <summary>Opens the data folder and queues the launch scene.</summary>
    /// <param name="scene">A scene to go on to once the main menu has started.</param>
    public ZorblersGame(IHost host, GameSettings settings, string? scene = null)
        : base(host, GamePictures.Sources, new GameClips())
    {
        Settings = settings;
        preferences = new(host.DataFolder, host.Log);
        Texts = new(preferences.Texts, Prefs);
        Wallet = new(Prefs);
        Saves = new(host.DataFolder, host.Log.Error);
        Database = HostedDatabase.Open(host.DataFolder, settings.Database, settings.DatabaseTimeout, host.Log.Warning);
        AnaliticSaver = new(Database, host.Clock);
        OwnRecords = new(Prefs, host.Random, host.Log);
        Ads = new(this, new AdvertCards(this).Next);
        requestedScene = scene;
        LoadScene(SceneNames.Launch);

        // The profile, the icon picker and the lists show dozens of character icons at once, the profile and the picker
        // their second icons too.
        Pictures.ReadAhead(Catalogue.Characters.SelectMany(character => (string[])[character.Icon, CharacterPaths.SecondIcon(character.Icon)]));
    }

    /// <summary>What the command line and the environment have set.</summary>
    public GameSettings Settings { get; }

    /// <summary>The player's state; its keys are the <see cref="PrefKeys"/>.</summary>
    public Preferences Prefs => preferences.State;

    /// <summary>Whether the player's state or a save file could not be written when it was last tried.</summary>
    public bool HasUnsavedProgress => preferences.IsBehind || savesBehind;

    /// <summary>Whether the player's state is still on its way to the disk, which takes a frame to start and a worker to finish.</summary>
    public bool IsSavingPreferences => preferences.IsWriting;

    /// <summary>Whether the progress reaches the disk, which every scene's <see cref="SavingBanner"/> tells the player.</summary>
    public SaveWatch Saving { get; } = new();

    /// <summary>The texts of the chosen language.</summary>
    public InterfaceTexts Texts { get; }

    /// <summary>The five currencies.</summary>
    public Wallet Wallet { get; }

    /// <summary>The save files of the data folder.</summary>
    public SaveFolder Saves { get; }

    /// <summary>The hosted database.</summary>
    public HostedDatabase Database { get; }

    /// <summary>The online usage counters.</summary>
    public AnaliticSaver AnaliticSaver { get; }

    /// <summary>The player's own records on the boards and in the friends list.</summary>
    public OwnRecords OwnRecords { get; }

    /// <summary>The advertising service.</summary>
    public Advertising Ads { get; }

    // What scenes hand to one another, each under the name of the script that it belongs to.
    public ErrorChannel Init { get; } = new();

    public SoundSlot SystemSounds { get; } = new();

    public SoundSlot BGSoundScript { get; } = new();

    public SoundSlot ZorblerReviewSound { get; } = new();

    public SoundSwitchState SoundsOnOff { get; } = new();

    public SettingsState SettingButton { get; } = new();

    public ProfileState ClassicGridViewExample { get; } = new();

    public BonusesSwitch ShowOrNot { get; } = new();

    public SceneButtonState SceneButtons { get; } = new();

    public CatalogueList Register { get; } = new();

    public RestoreList LanguageCorrector { get; } = new();

    public BoxRequest OpenBox { get; } = new();

    public BoxContent GenerateBoxFill { get; } = new();

    public DropRequest QuarnDropController { get; } = new();

    public RevealHandOff NewZorblerOpeningController { get; } = new();

    public WheelReturn Roulete { get; } = new();

    public ReviewState ReviewInit { get; } = new();

    public SkinHandOff SkinViewHolder { get; } = new();

    public ListPosition ZorblerRecycler { get; } = new();

    public RoadReturn DemoCell { get; } = new();

    public RoadReturn TrophyRecycler { get; } = new();

    public EndBoxGuard Cell { get; } = new();

    public PassCharacterSlot ZorblPassData { get; } = new();

    public DeferredSaves TrophySaveRecycler { get; } = new();

    public BoxChain ShopVideoBonuses { get; } = new();

    public MovingBackFlags ShoopMoovingBackTracker { get; } = new();

    public CommunityState Instagram { get; } = new();

    public LeaderBoardState LeaderRecycler { get; } = new();

    public Storage.BrowserState SaveFileManager { get; } = new();

    /// <summary>Commits a character's record to the catalogue save file; when that cannot be opened, the write is skipped.</summary>
    public void SaveRecord(ZorblerObject record)
    {
        using var database = OpenCatalogue();
        database?.Set(record.key, record);
    }

    /// <summary>Opens the catalogue save file; null, with the reason logged, when it cannot be opened.</summary>
    public SaveFile? OpenCatalogue()
    {
        try
        {
            var database = Saves.Open(CatalogueList.FileName);
            return database.IsOpen() ? database : null;
        }
        catch (Exception failure) when (failure.IsDamage() || failure is UnauthorizedAccessException)
        {
            Host.Log.Error(failure.ToString());
            return null;
        }
    }

    /// <summary>Starts the advertising service, as every screen that shows advertisements does when it starts.</summary>
    public void InitializeAds() => Ads.Initialize(Settings.ApplicationKey, AdTypes.Interstitial);

    /// <summary>Opens a web page. Anything that is not an http or https address, the empty text included, opens nothing.</summary>
    public void OpenLink(string address)
    {
        if (GameSettings.Opens(address))
        {
            Host.OpenLink(new Uri(address));
        }
    }

    protected override Node Build(string scene)
    {
        var root = SceneTable.Build(scene, this);
        root.Children.Add(new SavingBanner());
        return root;
    }

    protected override void FrameEnded()
    {
        OwnRecords.Update();
        preferences.SaveSoon();
        WatchSaving();

        // Every screen needs the catalogue and the texts, which the main menu's start provides.
        if (requestedScene is not null && Top?.Name == SceneNames.MainMenu)
        {
            LoadScene(requestedScene);
            requestedScene = null;
        }
    }

    /// <summary>Has the save files try again now and then what the disk refused, and tells the player when saving stops or starts again.</summary>
    private void WatchSaving()
    {
        if (Saves.IsBehind && ++framesSinceRetry >= RetryFrames)
        {
            framesSinceRetry = 0;
            Saves.Retry();
        }

        savesBehind = Saves.IsBehind;
        if (Saving.Update(preferences.IsBehind || savesBehind, Time))
        {
            Host.Log.Write(
                Saving.IsBehind ? LogLevel.Warning : LogLevel.Info,
                Saving.IsBehind ? "The progress is no longer reaching the disk; the player has been told." : "The progress reaches the disk again.");
        }
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);

        try
        {
            // A box that lies over a list leaves its records to the list's saver, which will not run again.
            TrophySaveRecycler.zorblers.ForEach(SaveRecord);
        }
        finally
        {
            preferences.Dispose();
            savesBehind = !Saves.Retry();
            Saves.Dispose();
            Database.Dispose();
        }
    }
}
