namespace ConfigUtility;

/// <summary>The game's only door to the ad library. Called on the game thread; its listeners raise on the library's.</summary>
public abstract class IConfigUtilityClient
{
    public IBannerAdListener? bannerListener { get; protected set; }

    public IInterstitialAdListener? interadListener { get; protected set; }

    public IRewardVideoAdListener? rewardListener { get; protected set; }

    public IUniNativeAdListener? nativeListener { get; protected set; }

    /// <summary>Starts the library and makes the listeners.</summary>
    public abstract void initialize();

    public abstract void UpdateOrientation(int targetOri);

    public abstract void ShowBanner(int placeid, BannerPosition pos);

    public abstract void SetBannerVisibility(bool show);

    public abstract void SetBannerVisibility(bool show, bool autopause);

    /// <summary>Has an effect only before <see cref="initialize"/>.</summary>
    public abstract void SetPreferedBannerSize(BannerSize size);

    public abstract void ForceUpdateBannerPosition(BannerPosition pos);

    public abstract bool IsBannerLoaded();

    /// <summary>Like every "Co" form, it asks as its twin does but polls once a frame instead of blocking.</summary>
    public abstract IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback);

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialLoaded(int placeid);

    public abstract IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback);

    public abstract bool ShowInterstitial(int placeid);

    public abstract IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback);

    public abstract void LoadRewardVideo();

    public abstract bool IsRewardLoaded();

    public abstract IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback);

    public abstract bool ShowRewardAd();

    public abstract IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback);

    public abstract void LoadNativeAd();

    public abstract bool IsNativeAdLoaded();

    public abstract object? GetValidNativeAd();

    public abstract void ReloadNativeAd(object? nativead);

    public abstract void CleanUp();

    protected static IEnumerator<Wait> AnswerNoNextFrame(Action<bool>? callback)
    {
        yield return Wait.Frame;
        callback?.Invoke(false);
    }
}
