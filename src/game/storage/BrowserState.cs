namespace Zorblers.Game.Storage;

/// <summary>Where the browser's buttons find their manager.</summary>
public sealed class BrowserState
{
    /// <summary>The one manager that the buttons talk to.</summary>
    public SaveFileManager? instance { get; set; }
}
