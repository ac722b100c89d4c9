namespace ConfigUtility;

/// <summary>An ad-mediation library, as <see cref="ConfigUtilityClient"/> drives it.</summary>
public interface IAdLibrary
{
    /// <summary>Queues work for the library's thread. Any thread may post.</summary>
    void Post(Action work);

    /// <summary>Lets the library's thread start on what has been posted, for a caller that is about to wait for it.</summary>
    void Wake();

    void AddTestDevice(string deviceId);

    void Initialize(string domain, string document, IReadOnlyList<AdParser> parsers);

    void CheckConfigUD();

    void SetPreferedBannerSize(int size);

    /// <summary>In screen pixels.</summary>
    int GetSuggestBannerAdHeight();

    IInterstitialAd GetInterstitialAd(string name);

    IBannerView CreateBannerView(string name, int position);

    INativeAdSource GetUniNativeAd(string name);

    void OnLifecycle(AdLifecycle step);

    void OnOritationChange(int orientation);

    bool ShowInterAd(string name, int placeId);

    void LoadRewardAd(RewardVideoAdListener listener);

    bool IsRewardAdLoaded();

    bool ShowReward();
}
