/*
 * Loads a rewarded ad on enable, shows it on request once loaded, and revives the player when the
 * reward event fires. Without an ads client, rewardedAd stays null and showing does nothing.
 */
using TrashTide.Game.Run;

namespace TrashTide.Game.Ads;

/// <summary>The revive placement: a watched advertisement brings the player character back with 2 hit points.</summary>
public sealed class MobAdsRewarded2 : Component
{
    public readonly string rewardedUnitId = BuildSettings.Get("reviveUnitId", "ca-app-pub-4827135096412758/1938475602");
    public IAd? rewardedAd;

    public GameObject Panel = null!;
    public GameObject TextPanel = null!;
    public AudioSource audiosos = null!;
    public AudioClip Respawnclip = null!;

    protected override void OnEnable()
    {
        IAdsClient? ads = PlatformServices.Ads;
        if (ads == null) return;
        rewardedAd = ads.CreateRewarded(rewardedUnitId);
        rewardedAd.Load();
        rewardedAd.UserEarnedReward += HandleUserEarnedReward;
    }

    protected override void OnDisable()
    {
        // Each enable creates a new ad, so the handler leaves the old one here; otherwise its late
        // reward would still revive the player.
        if (rewardedAd != null) rewardedAd.UserEarnedReward -= HandleUserEarnedReward;
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd != null && rewardedAd.IsLoaded) rewardedAd.Show();
    }

    public void HandleUserEarnedReward()
    {
        Movement.hp = 2;
        Movement.HpChanged = true;
        Movement.Immortal = true;
        // Level time three seconds ahead: a reward at 40 stores 43.
        Movement.ImmTime = Time.timeSinceLevelLoad + 3f;
        Panel.SetActive(false);
        TextPanel.SetActive(false);
        Time.timeScale = 1f;
        audiosos.clip = Respawnclip;
        audiosos.Play();
    }
}
