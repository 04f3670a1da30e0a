namespace TrashTide.Engine.Platform;

/// <summary>The implementations in use, chosen by the host: real ones on the desktop, stand-ins and fakes in tests.</summary>
public static class Services
{
    public static IPreferenceStore Prefs { get; set; } = new MemoryPreferenceStore();
    public static IClock Clock { get; set; } = new SystemClock();
    public static ILocalization Localization { get; set; } = new TableLocalization();
    public static IGameServicesClient GameServices { get; set; } = new SignedOutGameServices();
    public static IAdsClient? Ads { get; set; }
    public static INotificationService? Notifications { get; set; }
    public static IReviewFlow? Review { get; set; }
    public static IHttpClient? Http { get; set; }
}
