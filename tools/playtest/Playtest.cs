using Zorblers.Engine;
using Zorblers.Engine.Headless;
using Zorblers.Game.App;
using Zorblers.Game.Art;

namespace Zorblers.Testing;

/// <summary>The whole game on the headless host, in a data folder of its own, for tests, the gallery and benchmarks.</summary>
public sealed class Playtest : Driver, IDisposable
{
    /// <summary>The nickname of a player who has already registered.</summary>
    public const string Nickname = "Marigold";

    private readonly GameSettings settings;
    private ZorblersGame? game;

    /// <summary>Makes an empty data folder and launches nothing yet.</summary>
    /// <param name="locale">The device's two-letter language.</param>
    /// <param name="fonts">The fonts that the machine has beside the game's own; the system's when not given.</param>
    public Playtest(string locale = "en", int seed = 1, GameSettings? settings = null, FallbackFonts? fonts = null)
        : base(new(Directory.CreateTempSubdirectory("zorblers-").FullName, seed) { DeviceLanguage = locale, Fonts = fonts ?? FallbackFonts.System }) => this.settings = settings ?? new();

    /// <summary>The running game.</summary>
    public ZorblersGame Game => game ?? throw new InvalidOperationException("The game is not running.");

    /// <inheritdoc/>
    public override Stage Stage => Game;

    /// <summary>The player's state.</summary>
    public Preferences Prefs => Game.Prefs;

    /// <summary>The window's size from the next launch on.</summary>
    public Viewport Window { get; init; } = new(1280, 720);

    /// <summary>Whether every frame first waits for the hosted database, which makes its answers come at fixed frames.</summary>
    public bool WaitsForDatabase { get; set; } = true;

    /// <summary>The text of the error toast, or null while it is hidden.</summary>
    public string? Toast => Scripts<ErrorCheck>().FirstOrDefault(toast => toast.container.IsVisible)?.text.Text;

    /// <summary>The name of the last sound that was played, other than the music.</summary>
    public string? LastSound => Host.Played.Select(sound => sound.Path.Replace(Sounds.Folder, "")).LastOrDefault(name => name != Sounds.Music);

    /// <summary>A new player who has registered and stands in the main menu.</summary>
    public static Playtest InMenu(string locale = "en", int seed = 1, GameSettings? settings = null) => new Playtest(locale, seed, settings).LaunchRegistered();

    /// <summary>Starts the game over the data folder as it is, and runs its first frame.</summary>
    /// <param name="scene">What <c>--scene</c> would be given.</param>
    /// <param name="prepare">Changes the preferences before the first scene starts.</param>
    public Playtest Launch(string? scene = null, Action<Preferences>? prepare = null)
    {
        game = new(Host, settings, scene) { Viewport = Window };
        prepare?.Invoke(Prefs);
        Step();
        return this;
    }

    /// <summary>Starts the game for a player who has a nickname already.</summary>
    public Playtest LaunchRegistered() => Launch(prepare: preferences => preferences.SetString(PrefKeys.Nickname, Nickname));

    /// <summary>Closes the game as closing its window does.</summary>
    public void Close()
    {
        game?.Dispose();
        game = null;
    }

    /// <summary>Closes the game and launches it again.</summary>
    public void Restart(string? scene = null)
    {
        Close();
        Launch(scene);
    }

    /// <summary>Loads a scene directly, as a short cut to the screen that a test is about.</summary>
    public void Open(string scene)
    {
        Game.LoadScene(scene);
        Step();
    }

    /// <summary>Sets a balance.</summary>
    public void SetBalance(Currency currency, int amount) => Prefs.SetInt(currency.Key, amount);

    /// <summary>Gives the player the character at a catalogue position, in the list and in the save file.</summary>
    public ZorblerObject Own(int position, int level = 1, Action<ZorblerObject>? change = null)
    {
        var record = Game.Register.Records[position];
        (record.unlocked, record.lvl) = (true, level);
        change?.Invoke(record);
        Game.SaveRecord(record);
        return record;
    }

    /// <summary>A character's record as the save file holds it.</summary>
    public ZorblerObject Stored(string id)
    {
        using var file = Game.Saves.Open(CatalogueList.FileName);
        return file.Get<ZorblerObject>(id) ?? throw new DriverException($"The save file has no record of {id}.");
    }

    /// <summary>Whether the toast shows the interface text of a key.</summary>
    public bool Toasts(string textKey) => Toast == Game.Texts.Upper(textKey);

    /// <summary>Waits until an advertisement could be shown.</summary>
    public void UntilAdvertLoaded() => Until(() => Game.Ads.IsLoaded);

    /// <summary>Waits for the advertisement on the screen to offer its close button, and taps it.</summary>
    public void CloseAdvert()
    {
        UntilScene(Advertising.SceneName);
        Until(() => Game.Input.WayBack is not null);
        Tap("close");
    }

    /// <summary>Closes the game and removes its data folder.</summary>
    public void Dispose()
    {
        Close();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    /// <inheritdoc/>
    protected override void BeforeFrame()
    {
        if (WaitsForDatabase && !Game.Database.IsIdle)
        {
            Game.Database.WhenIdle().Wait();
        }
    }
}
