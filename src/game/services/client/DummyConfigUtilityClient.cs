/*
 * Lets the game run unchanged without an ad library: commands do nothing and questions are
 * answered no. ControlAds holds this client from the start and keeps it when the configuration
 * asks for no library. The coroutine forms answer through AnswerNoNextFrame. ShowRewardAd is the
 * exception, as it calls the listener and returns true.
 */
namespace ConfigUtility;

/// <summary>The client for a game without an ad library: nothing is ever loaded.</summary>
public sealed class DummyConfigUtilityClient : IConfigUtilityClient
{
    /// <summary>
    /// ControlAds checks these answers before it shows an interstitial or a video, so with this
    /// client both requests end at that check.
    /// </summary>
    private const bool isBannerLoaded = false;
    private const bool isInterstitialLoaded = false;
    private const bool isRewardLoaded = false;
    private const bool isNativeAdLoaded = false;

    /// <summary>
    /// The listeners are needed even here, since ControlAds subscribes to the interstitial and
    /// reward ones without a null check. The native one is not set, and ControlAds allows for that.
    /// </summary>
    public override void initialize()
    {
        interadListener = new DummyInterstitialAdListener();
        rewardListener = new DummyRewardVideoAdListener();
        bannerListener = new DummyBannerAdListener();
    }

    public override void UpdateOrientation(int targetOri) { }

    public override void ShowBanner(int placeid, BannerPosition pos) { }

    public override void SetBannerVisibility(bool show) { }

    public override void SetBannerVisibility(bool show, bool autopause) { }

    public override void SetPreferedBannerSize(BannerSize size) { }

    public override void ForceUpdateBannerPosition(BannerPosition pos) { }

    public override bool IsBannerLoaded() => isBannerLoaded;

    public override IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) => AnswerNoNextFrame(callback);

    public override void LoadInterstitial() { }

    public override bool IsInterstitialLoaded(int placeid) => isInterstitialLoaded;

    public override IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) => AnswerNoNextFrame(callback);

    public override bool ShowInterstitial(int placeid) => isInterstitialLoaded;

    public override IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback) => AnswerNoNextFrame(callback);

    public override void LoadRewardVideo() { }

    public override bool IsRewardLoaded() => isRewardLoaded;

    public override IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) => AnswerNoNextFrame(callback);

    /// <summary>
    /// Before initialize there is no listener, so nothing is raised, yet the result is still true.
    /// </summary>
    public override bool ShowRewardAd()
    {
        (rewardListener as DummyRewardVideoAdListener)?.InvokeShow();
        return true;
    }

    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) => AnswerNoNextFrame(callback);

    public override void LoadNativeAd() { }

    public override bool IsNativeAdLoaded() => isNativeAdLoaded;

    public override object? GetValidNativeAd() => null;

    public override void ReloadNativeAd(object? nativead) { }

    public override void CleanUp() { }
}
