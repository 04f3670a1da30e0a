/*
 * Reads the machine's time and zone afresh on each access, so two reads may differ.
 */
namespace TrashTide.Engine.Platform;

#pragma warning disable RS0030 // the one place that reads the machine's clock
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.Now;
    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}
#pragma warning restore RS0030
