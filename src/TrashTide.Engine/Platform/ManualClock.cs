/*
 * Holds a UTC time that moves only when set or advanced, and derives local time from it on each
 * read.
 */
namespace TrashTide.Engine.Platform;

/// <summary>A clock that tests set and advance by hand.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime utc, TimeZoneInfo? zone = null)
    {
        // Relabels the value as UTC without shifting its hours.
        UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
        LocalZone = zone ?? TimeZoneInfo.Utc;
    }

    public DateTime UtcNow { get; set; }
    public TimeZoneInfo LocalZone { get; set; }
    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone);
    public void Advance(TimeSpan by) => UtcNow += by;
}
