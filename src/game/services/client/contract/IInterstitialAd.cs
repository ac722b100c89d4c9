namespace ConfigUtility;

/// <summary>The library's interstitial, called on the library's thread.</summary>
public interface IInterstitialAd
{
    void load(IFullScreenCallbacks listener);

    bool isLoaded();
}
