/*
 * Lets tests follow advertisements without a real ad service: every ad keeps a reference to the
 * FakeAds that created it and raises one of its two public counters when shown.
 */
namespace TrashTide.Tests.Run;

/// <summary>An ad client whose advertisements load at once; a rewarded one pays as soon as it is shown.</summary>
internal sealed class FakeAds : IAdsClient
{
    public int interstitialShows;
    public int rewardedShows;

    public void Initialize(Action completed) => completed();
    public IAd CreateRewarded(string unitId) => new Ad(this, rewarded: true);
    public IAd CreateInterstitial(string unitId) => new Ad(this, rewarded: false);

    private sealed class Ad : IAd
    {
        private readonly FakeAds owner;
        private readonly bool rewarded;
        public Ad(FakeAds owner, bool rewarded) { this.owner = owner; this.rewarded = rewarded; }
        public bool IsLoaded { get; private set; }
        public event Action? UserEarnedReward;
        public void Load() => IsLoaded = true;

        public void Show()
        {
            // The counter goes up before the event, so a reward handler already sees it, and a
            // show without subscribers still counts.
            if (rewarded) { owner.rewardedShows++; UserEarnedReward?.Invoke(); }
            else owner.interstitialShows++;
        }
    }
}
