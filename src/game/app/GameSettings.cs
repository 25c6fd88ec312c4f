namespace Zorblers.Game.App;

/// <summary>
/// The application's settings. Only http and https addresses are kept: any other web address reads as the empty one,
/// which opens nothing and whose button is left out.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The server of the hosted database; null keeps the database in the data folder.</summary>
    public Uri? Database { get; init; }

    /// <summary>How long an operation on the server may take from when it is sent; ten seconds unless given.</summary>
    public TimeSpan? DatabaseTimeout { get; init; }

    /// <summary>The advertising application key.</summary>
    public string ApplicationKey { get; init; } = "";

    /// <summary>The page where the game can be rated.</summary>
    public string StorePage { get; init => field = WebAddress(value); } = "";

    /// <summary>The page of the content policy.</summary>
    public string PolicyPage { get; init => field = WebAddress(value); } = "";

    /// <summary>The invitation to the first messenger channel.</summary>
    public string FirstChannel { get; init => field = WebAddress(value); } = "";

    /// <summary>The invitation to the second messenger channel.</summary>
    public string SecondChannel { get; init => field = WebAddress(value); } = "";

    /// <summary>The address to which the nickname of a photo-sharing profile is appended.</summary>
    public string ProfileSite { get; init => field = WebAddress(value); } = "";

    /// <summary>Reads the settings from environment variables.</summary>
    public static GameSettings From(Func<string, string?> environment) => new()
    {
        ApplicationKey = environment("ZORBLERS_AD_KEY") ?? "",
        StorePage = environment("ZORBLERS_STORE_URL") ?? "",
        PolicyPage = environment("ZORBLERS_POLICY_URL") ?? "",
        FirstChannel = environment("ZORBLERS_CHANNEL_URL") ?? "",
        SecondChannel = environment("ZORBLERS_SECOND_CHANNEL_URL") ?? "",
        ProfileSite = environment("ZORBLERS_PROFILE_URL") ?? "",
    };

    /// <summary>Whether an address is one that the game opens: an absolute http or https address.</summary>
    public static bool Opens(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && (link.Scheme == Uri.UriSchemeHttp || link.Scheme == Uri.UriSchemeHttps);

    private static string WebAddress(string address) => Opens(address) ? address : "";
}
