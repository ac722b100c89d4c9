namespace Tavolin.Flow;

// When adverts may show.
public sealed partial class ControlMain
{
    /// <summary>The player is about to leave for an advert or a page, and must not meet an advert on the way back.</summary>
    private bool isCancelInterstitial;

    private static ControlAds controlAds => ControlAds.Instance;

    /// <summary>Whether the player has come far enough to be shown adverts.</summary>
    public bool CheckAds() => Math.Max(normalUnlockData.unlock, bibleUnlockData.unlock) >= GameConfig.Current.ads.EnableLevel - 1;

    public void CheckBanner() => controlAds.SetBannerVisibility(CheckAds() && controlAds.IsBannerLoaded());

    public bool CheckNativeAds(GameMode mode) => CheckAds() && (mode == GameMode.DailyChallenge || GetLevel(mode) % 2 == 1);

    public bool IsInterstitialLoadedAndEnable() => CheckAds() && controlAds.IsInterstitialLoaded();

    /// <summary>Answers whether one is being shown.</summary>
    public bool ShowInterstitial(InterRequestSource source)
    {
        if (!IsInterstitialLoadedAndEnable())
            return false;

        CancelInterstitial();
        return controlAds.ShowInterstitial(source);
    }

    public void ShowRewardVideo(RewardRequestSource source)
    {
        CancelInterstitial();
        controlAds.ShowRewardVideo(source);
    }

    public bool IsRewardLoaded() => controlAds.IsRewardLoaded();

    /// <summary>Skips the interstitial on the next return to the game.</summary>
    public void CancelInterstitial() => isCancelInterstitial = true;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            CheckInterstitial();
    }

    private void CheckInterstitial()
    {
        if (isCancelInterstitial)
            isCancelInterstitial = false;
        else if (IsInterstitialLoadedAndEnable())
            controlAds.ShowBlackCover();
    }
}
