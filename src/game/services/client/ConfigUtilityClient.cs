using System.Text.Json.Nodes;

namespace ConfigUtility;

/// <summary>The client that drives an ad library.</summary>
public sealed partial class ConfigUtilityClient(IAdLibrary admanager) : IConfigUtilityClient
{
    private const string Banner = "banner";
    private const string Inter = "inter";
    private const string Native = "native";

    private IBannerView? adview;
    private IInterstitialAd? interad;
    private INativeAdSource? nativead;
    private bool isInitialed;
    private BannerSize preferedBannerSize = BannerSize.Banner_Smart;

    public bool USEBANNER { get; init; } = true;

    public bool USEINTER { get; init; } = true;

    public bool USENATIVE { get; init; }

    private static GameConfig.Ads Config => GameConfig.Current.ads;

    private static string[] admobbanner => [Config.bannerUnitId];

    private static string[] admobinter => [Config.interstitialUnitId];

    private static string admobreward => Config.rewardUnitId;

    /// <summary>The ad configuration that serves until the library has fetched its own.</summary>
    public static string getLocalConfig()
    {
        static JsonNode Unit(string type, string id) => new JsonObject { ["type"] = type, ["id"] = id };
        static JsonArray Only(string type, string id) => new(Unit(type, id));

        var (banner, inter) = (Only("google", admobbanner[0]), Only("google", admobinter[0]));
        var document = new JsonObject
        {
            ["ad"] = new JsonObject
            {
                [Banner] = new JsonObject { ["type"] = "priority", ["_orient"] = true, ["ad"] = banner },
                [Inter] = new JsonObject { ["type"] = "priority", ["ad"] = inter, ["_orient"] = true },
                ["_rewarded"] = Unit("google", admobreward),
                [Native] = new JsonObject { ["type"] = "priority", ["ad"] = Only("facebook", Config.nativeUnitId) },
            },
        }.ToJsonString();
        Log.Info(document);
        return document;
    }

    public override void initialize()
    {
        isInitialed = true;
        initialConfigUtility();
        initialAdManager();
    }

    public override void UpdateOrientation(int targetOri) => admanager.Post(() =>
    {
        admanager.OnOritationChange(targetOri);
        adview?.SetPosition((int)BannerPosition.Bottom);
    });

    public override void ShowBanner(int placeid, BannerPosition pos)
    {
        adview?.SetPosition((int)pos);
        adview?.Load((BannerAdListener)bannerListener!);
    }

    public override void SetBannerVisibility(bool show) => adview?.SetVisibility(show);

    public override void SetBannerVisibility(bool show, bool autopause) => adview?.SetVisibility(show, autopause);

    public override void SetPreferedBannerSize(BannerSize size)
    {
        preferedBannerSize = size;
        if (isInitialed)
            Log.Error("SetPreferedBannerSize should called before ConfigUtilityClient.initialize()");
    }

    public override void ForceUpdateBannerPosition(BannerPosition pos) => adview?.SetPosition((int)pos);

    public override bool IsBannerLoaded() => adview is not null && Ask(adview.IsLoaded);

    public override IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) =>
        adview is null ? AnswerNoNextFrame(callback) : Poll(adview.IsLoaded, callback);

    public override void LoadInterstitial()
    {
        if (interad is { } ad)
            admanager.Post(() => ad.Load((InterstitialAdListener)interadListener!));
    }

    public override bool IsInterstitialLoaded(int placeid) => HasInterstitial() && Ask(interad.IsLoaded);

    public override IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        HasInterstitial() ? Poll(interad.IsLoaded, callback) : AnswerNo(callback);

    public override bool ShowInterstitial(int placeid) => HasInterstitial() && Ask(() => admanager.ShowInterAd(Inter, placeid));

    public override IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback) =>
        HasInterstitial() ? Poll(() => admanager.ShowInterAd(Inter, placeid), callback) : AnswerNo(callback);

    public override void LoadRewardVideo() =>
        admanager.Post(() => admanager.LoadRewardAd((RewardVideoAdListener)rewardListener!));

    public override bool IsRewardLoaded() => Ask(admanager.IsRewardAdLoaded);

    public override IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) => Poll(admanager.IsRewardAdLoaded, callback);

    public override bool ShowRewardAd() => Ask(admanager.ShowReward);

    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) => Poll(admanager.ShowReward, callback);

    public override void LoadNativeAd() => nativead?.Load((UniNativeAdListener)nativeListener!);

    public override bool IsNativeAdLoaded() => nativead?.IsLoaded() ?? false;

    public override object? GetValidNativeAd() => nativead?.GetFirstValidAd();

    public override void ReloadNativeAd(object? nativead)
    {
        if (nativead is INativeAd ad)
            admanager.Post(ad.Reload);
    }

    public override void CleanUp()
    {
        adview?.Destroy();
        Ask(() =>
        {
            Announce(AdLifecycle.Pause, AdLifecycle.Stop, AdLifecycle.Destroy);
            return true;
        });
    }

    private void initialConfigUtility()
    {
        admanager.Initialize(Config.configDomain, getLocalConfig(), [AdParser.Google, AdParser.Priority, AdParser.Facebook]);
        admanager.CheckConfigUD();
    }

    private void initialAdManager()
    {
        admanager.SetPreferedBannerSize((int)preferedBannerSize);
        interadListener = new InterstitialAdListener();
        bannerListener = new BannerAdListener();
        rewardListener = new RewardVideoAdListener();
        nativeListener = new UniNativeAdListener();

        if (USEINTER)
            interad = admanager.GetInterstitialAd(Inter);
        if (USEBANNER)
            adview = admanager.CreateBannerView(Banner, (int)BannerPosition.Bottom);
        if (USENATIVE)
            nativead = admanager.GetUniNativeAd(Native);

        admanager.Post(() => Announce(AdLifecycle.Create, AdLifecycle.Start, AdLifecycle.Resume));
    }

    private void Announce(params ReadOnlySpan<AdLifecycle> steps)
    {
        foreach (var step in steps)
            admanager.OnLifecycle(step);
    }
}
