namespace ConfigUtility;

/// <summary>Hears the library's interstitial.</summary>
public sealed class InterstitialAdListener() : FullScreenAdListener("inter"), IInterstitialAdListener;
