namespace TrashTide.Engine.Platform;

/// <summary>The device's clocks. Game code reads time only through this, so tests can set it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    DateTime LocalNow { get; }
    TimeZoneInfo LocalZone { get; }
}
