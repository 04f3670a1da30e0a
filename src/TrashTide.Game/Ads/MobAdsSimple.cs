namespace TrashTide.Game.Ads;

/// <summary>The interstitial placement: loads one advertisement when enabled; shows it only once it has loaded.</summary>
public sealed class MobAdsSimple : Component
{
    public readonly string interstitialUnitId = BuildSettings.Get("interstitialUnitId", "ca-app-pub-4827135096412758/6250391847");
    public IAd? interstitialAd;

    protected override void OnEnable()
    {
        IAdsClient? ads = PlatformServices.Ads;
        if (ads == null) return;
        interstitialAd = ads.CreateInterstitial(interstitialUnitId);
        interstitialAd.Load();
    }

    public void ShowAd()
    {
        if (interstitialAd != null && interstitialAd.IsLoaded) interstitialAd.Show();
    }
}
