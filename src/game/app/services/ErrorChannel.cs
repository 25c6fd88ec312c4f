namespace Zorblers.Game.App;

/// <summary>Carries a failure from any screen to the toast of the current scene.</summary>
public sealed class ErrorChannel
{
    /// <summary>The localised text waiting to be shown; empty when there is none.</summary>
    public string errortext { get; set; } = "";
}
