using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Shows the adverts that the game asks for, and turns the ad library's callbacks into events on the game thread.</summary>
public sealed partial class ControlAds : Singleton<ControlAds>
{
    public event Action<float>? OnBannerVisibility;
    public event Action<float>? OnBannerInvisibility;
    public event Action<RewardRequestSource, bool>? OnRewardComplete;
    public event Action? OnRewardSuccess;
    public event Action? OnBlackCoverShow;
    public event Action? OnBlackCoverHide;
    public event Action? OnNativeAdShow;

    public static float BannerHeight => 0;

    public IConfigUtilityClient configClient { get; } = new DummyConfigUtilityClient();

    public bool IsBannerVisibility { get; private set; }

    public bool IsNeedNative { get; set; }

    public void SetBannerVisibility(bool visible) => (visible ? OnBannerVisibility : OnBannerInvisibility)?.Invoke(BannerHeight);

    public bool ShowInterstitial(InterRequestSource source) => configClient.ShowInterstitial(0);

    public void ShowRewardVideo(RewardRequestSource source) => OnRewardComplete?.Invoke(source, false);

    public void ShowBlackCover() => (OnBlackCoverShow + OnBlackCoverHide)?.Invoke();

    public bool IsBannerLoaded() => configClient.IsBannerLoaded();

    public bool IsInterstitialLoaded() => configClient.IsInterstitialLoaded(0);

    public bool IsRewardLoaded() => configClient.IsRewardLoaded();

    public void AddAction(Action? action) => (action ?? OnRewardSuccess)?.Invoke();

    public bool IsNativeAdLoaded() => configClient.IsNativeAdLoaded();

    public object? GetValidNativeAd() => configClient.GetValidNativeAd();

    public void NativeAdShow(object? sender, EventArgs args) => OnNativeAdShow?.Invoke();
}
