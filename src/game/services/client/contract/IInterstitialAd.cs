namespace ConfigUtility;

/// <summary>The library's interstitial, called on the library's thread.</summary>
public interface IInterstitialAd
{
    void Load(InterstitialAdListener listener);

    bool IsLoaded();
}
