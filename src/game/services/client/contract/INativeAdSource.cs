namespace ConfigUtility;

/// <summary>The library's supply of native adverts, called on the game thread.</summary>
public interface INativeAdSource
{
    void load(UniNativeAdListener listener);

    bool isLoaded();

    INativeAd? getFirstValidAd();
}
