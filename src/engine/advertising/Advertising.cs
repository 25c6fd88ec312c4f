namespace Zorblers.Engine;

/// <summary>The kinds of advertisement. Only interstitials are ever served.</summary>
[Flags]
public enum AdTypes
{
    None = 0,
    Interstitial = 1,
    Banner = 2,
    RewardedVideo = 4,
    MediumRectangle = 8,
}

/// <summary>The advertising service. No network serves a desktop window, so it shows cards that the game supplies.</summary>
/// <param name="buildCard">Builds the next card, given the action that closes it.</param>
public sealed class Advertising(Stage stage, Func<Action, Node> buildCard)
{
    /// <summary>The name of the scene that shows a card.</summary>
    public const string SceneName = "Advertisement";

    private const double LoadingSeconds = 1.5;

    private double? readyAt;

    /// <summary>Raised when the player has closed an interstitial.</summary>
    public event Action? InterstitialClosed;

    /// <summary>The key that the service was last initialised with. The game's own cards need none.</summary>
    public string ApplicationKey { get; private set; } = "";

    /// <summary>Whether <see cref="Show"/> would show something.</summary>
    public bool IsLoaded => stage.Time >= readyAt;

    /// <summary>Starts the service; doing so again changes nothing.</summary>
    public void Initialize(string applicationKey, AdTypes types)
    {
        ApplicationKey = applicationKey;
        Cache(types);
    }

    /// <summary>Starts loading an interstitial, unless one is loaded, loading or showing.</summary>
    public void Cache(AdTypes types)
    {
        if (types.HasFlag(AdTypes.Interstitial) && !stage.IsHeld)
        {
            readyAt ??= stage.Time + LoadingSeconds;
        }
    }

    /// <summary>Shows the loaded interstitial and holds the game still beneath it. With none loaded it does nothing.</summary>
    public void Show()
    {
        if (IsLoaded)
        {
            readyAt = null;
            stage.Hold(SceneName, buildCard(Close));
        }
    }

    private void Close()
    {
        stage.Release();
        Cache(AdTypes.Interstitial);
        InterstitialClosed?.Invoke();
    }
}
