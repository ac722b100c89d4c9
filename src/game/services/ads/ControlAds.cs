using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Shows the adverts that the game asks for, and turns the library's callbacks into game-thread events.</summary>
public sealed partial class ControlAds : Singleton<ControlAds>
{
    private const int Place = 0;

    private static readonly RunLocal<BannerMeasure> Measured = new(() => new BannerMeasure());

    private readonly Queue<Action?> actionQueue = [];
    private RewardRequestSource rewardSource;
    private bool isFinished;

    /// <summary>The banner has come; the argument is its height in canvas units.</summary>
    public event Action<float>? OnBannerVisibility;

    public event Action<float>? OnBannerInvisibility;

    /// <summary>A video has closed: who asked for it, and whether its reward was earned.</summary>
    public event Action<RewardRequestSource, bool>? OnRewardComplete;

    /// <summary>A video has finished loading.</summary>
    public event Action? OnRewardSuccess;

    public event Action? OnNativeAdShow;

    /// <summary>The banner's height in canvas units, shown or not.</summary>
    public static float BannerHeight
    {
        get
        {
            var banner = Measured.Value;
            if (banner.Height == 0)
                banner.Height = PlatformUtility.BannerHeight * PlatformUtility.CanvasSize.Y / Stage.Current.Host.ScreenSize.Y;
            return banner.Height;
        }
    }

    public IConfigUtilityClient configClient { get; private set; } = new DummyConfigUtilityClient();

    public bool IsBannerVisibility { get; private set; }

    /// <summary>The height that the banner takes from the bottom of the window at this moment.</summary>
    public float ShownBannerHeight => IsBannerVisibility ? BannerHeight : 0;

    /// <summary>Whether the level now starting wants a native advert on its completion panel.</summary>
    public bool IsNeedNative { get; set; }

    /// <summary>
    /// Starts the ad library of this run, unless the configuration asks for none. Its thread and its first views cost much,
    /// so the loader calls this a frame before the game scene wakes.
    /// </summary>
    public static void StartLibrary()
    {
        if (!GameConfig.Current.ads.useDummyClient)
            _ = TipAdLibrary.Current;
    }

    public bool IsBannerLoaded() => configClient.IsBannerLoaded();

    public bool IsInterstitialLoaded() => configClient.IsInterstitialLoaded(Place);

    public bool IsRewardLoaded() => configClient.IsRewardLoaded();

    public void SetBannerVisibility(bool visible)
    {
        if (visible == IsBannerVisibility)
            return;

        IsBannerVisibility = visible;
        (visible ? OnBannerVisibility : OnBannerInvisibility)?.Invoke(BannerHeight);
        configClient.SetBannerVisibility(visible);
        Log.Info($"BannerVisibility:{visible}");
    }

    /// <summary>Shows a video if one is ready; <see cref="OnRewardComplete"/> follows only then.</summary>
    public void ShowRewardVideo(RewardRequestSource source)
    {
        if (!IsRewardLoaded())
            return;

        configClient.ShowRewardAd();
        rewardSource = source;
        Log.Info("ShowRewardVideo");
        FlurryAnalyticsManager.LogVideoSource(source);
        ContrastStrategy.LogVideoAds();
    }

    /// <summary>Queues work for the game thread. Any thread may call it.</summary>
    public void AddAction(Action? action)
    {
        lock (actionQueue)
            actionQueue.Enqueue(action);
    }

    // While native adverts are switched off, the client has none to load or hand out.

    public void LoadNativeAd() => configClient.LoadNativeAd();

    public bool IsNativeAdLoaded() => configClient.IsNativeAdLoaded();

    public object? GetValidNativeAd() => configClient.GetValidNativeAd();

    public void ReloadNativeAd(object? nativeAd) => configClient.ReloadNativeAd(nativeAd);

    public void NativeAdShow(object? sender, EventArgs args) => OnNativeAdShow?.Invoke();

    protected override void Awake()
    {
        var ads = GameConfig.Current.ads;
        if (!ads.useDummyClient)
        {
            AdManager library = TipAdLibrary.Current;
            configClient = new ConfigUtilityClient(library) { USENATIVE = ContrastStrategy.Switches.NativeAds };
            library.AddTestDevice(ads.testDeviceId);
            PlatformUtility.SetBannerHeightSource(library.getSuggestBannerAdHeight);
        }

        configClient.SetPreferedBannerSize(BannerSize.Banner_Height_50);
        configClient.initialize();
        configClient.ShowBanner(Place, BannerPosition.Bottom);
        configClient.SetBannerVisibility(false);

        configClient.interadListener!.OnDismiss += OnGameThread(TakeInterClose);
        configClient.LoadInterstitial();

        var reward = configClient.rewardListener!;
        reward.OnFinishWithReward += OnGameThread(() => isFinished = true);
        reward.OnDismiss += OnGameThread(ReportVideo);
        reward.OnShow += OnGameThread(() => isFinished = false);
        reward.OnSuccess += OnGameThread(() => OnRewardSuccess?.Invoke());
        configClient.LoadRewardVideo();

        configClient.nativeListener?.OnShow += (sender, args) => AddAction(() => NativeAdShow(sender, args));
        LoadNativeAd();
    }

    protected override float UntilFrameWork => refresh || isOnInterClose || HasActions ? 0 : float.PositiveInfinity;

    private bool HasActions
    {
        get
        {
            lock (actionQueue)
                return actionQueue.Count > 0;
        }
    }

    protected override void Update()
    {
        RefreshBannerPosition();
        HandleInterClose();
        RunActions();
    }

    // A video that has run to its end has earned its reward, also when the window is closed instead of the video.
    protected override void OnApplicationQuit()
    {
        RunActions();
        if (isFinished)
            ReportVideo();
        RunActions();
    }

    protected override void OnDestroy() => configClient.CleanUp();

    private void RunActions()
    {
        while (TryTakeAction(out var action))
            action?.Invoke();
    }

    private void ReportVideo()
    {
        (var earned, isFinished) = (isFinished, false);
        OnRewardComplete?.Invoke(rewardSource, earned);
    }

    private EventHandler OnGameThread(Action body) => (_, _) => AddAction(body);

    private bool TryTakeAction(out Action? action)
    {
        lock (actionQueue)
            return actionQueue.TryDequeue(out action);
    }

    private sealed class BannerMeasure
    {
        public float Height { get; set; }
    }
}
