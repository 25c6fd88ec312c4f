namespace Zorblers.Engine.Headless;

/// <summary>A clock, in the UTC zone, that moves only when it is told to.</summary>
public sealed class VirtualClock : TimeProvider
{
    /// <summary>The present moment.</summary>
    public DateTimeOffset Now { get; set; } = new(2027, 3, 14, 10, 0, 0, TimeSpan.Zero);

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => Now;
}
