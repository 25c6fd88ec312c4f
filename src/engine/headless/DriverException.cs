namespace Zorblers.Engine.Headless;

/// <summary>A driven game logged an error, lacked a resource, or did not let the driver do what a player was meant to.</summary>
public sealed class DriverException(string message) : Exception(message);
