namespace ConfigUtility;

/// <summary>An ad-mediation library, as <see cref="ConfigUtilityClient"/> drives it.</summary>
public interface AdManager
{
    /// <summary>Queues work for the library's thread. Any thread may post.</summary>
    void Post(Action work);

    /// <summary>Lets the library's thread start on what has been posted, for a caller that is about to wait for it.</summary>
    void Wake();

    void AddTestDevice(string deviceId);

    void initialize(string domain, string document, IReadOnlyList<AdParser> parsers);

    void checkConfigUD();

    void setPreferedBannerSize(int size);

    /// <summary>In screen pixels.</summary>
    int getSuggestBannerAdHeight();

    IInterstitialAd getInterstitialAd(string name);

    IBannerView CreateBannerView(string name, int position);

    INativeAdSource getUniNativeAd(string name);

    void onCreate();

    void onStart();

    void onResume();

    void onPause();

    void onStop();

    void onDestroy();

    void onOritationChange(int orientation);

    bool showInterAd(string name, int placeId);

    void loadRewardAd(RewardedAdListener listener);

    bool isRewardAdLoaded();

    bool showReward();
}
