/*
 * Carries the game's advert requests to an AdManager, which does much of its work on a thread of
 * its own. The banner size comes first, then initialize, which builds the listeners and the ad
 * objects that the other calls use. Commands are posted to the library's thread or made directly
 * on an ad object. Questions go through Ask, which blocks the caller, or through Poll, which looks
 * for the answer once a frame. CleanUp ends the library's life cycle.
 */
using System.Text.Json.Nodes;

namespace ConfigUtility;

/// <summary>The client that drives an ad library.</summary>
public sealed partial class ConfigUtilityClient(AdManager admanager) : IConfigUtilityClient
{
    private const string Banner = "banner";
    private const string Inter = "inter";
    private const string Native = "native";

    /// <summary>
    /// The three ad objects are null until initialize, and stay null when their USE switch is off.
    /// The calls below then do nothing or answer no.
    /// </summary>
    private IBannerView? adview;
    private IInterstitialAd? interad;
    private INativeAdSource? nativead;
    private bool isInitialed;
    private BannerSize preferedBannerSize = BannerSize.Banner_Smart;

    public bool USEBANNER { get; init; } = true;

    public bool USEINTER { get; init; } = true;

    /// <summary>
    /// Off unless the creator sets it, unlike the other two. It must be set in the object
    /// initializer, as initialize reads it to decide whether to fetch the native source.
    /// </summary>
    public bool USENATIVE { get; init; }

    private static GameConfig.Ads Config => GameConfig.Current.ads;

    private static string[] admobbanner => [Config.bannerUnitId];

    private static string[] admobinter => [Config.interstitialUnitId];

    private static string admobreward => Config.rewardUnitId;

    /// <summary>The ad configuration that serves until the library has fetched its own.</summary>
    public static string getLocalConfig()
    {
        // A JsonNode can have only one parent, so each unit is built anew instead of being shared.
        static JsonNode Unit(string type, string id) => new JsonObject { ["type"] = type, ["id"] = id };
        static JsonArray Only(string type, string id) => new(Unit(type, id));

        var (banner, inter) = (Only("google", admobbanner[0]), Only("google", admobinter[0]));
        // The keys Banner, Inter and Native are the names by which initialAdManager later asks for
        // its ad objects, so both sides use the same constants.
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

    /// <summary>
    /// The configuration goes in before the ad objects are requested, because they are requested by
    /// names that it defines.
    /// </summary>
    public override void initialize()
    {
        isInitialed = true;
        initialConfigUtility();
        initialAdManager();
    }

    /// <summary>
    /// The orientation changes first and the position is set after it, both in one posted action.
    /// The banner goes to the bottom whatever position ShowBanner was given.
    /// </summary>
    public override void UpdateOrientation(int targetOri) => admanager.Post(() =>
    {
        admanager.onOritationChange(targetOri);
        adview?.setPosition((int)BannerPosition.Bottom);
    });

    /// <summary>
    /// Does nothing before initialize, which creates both the view and the listener. The place id
    /// plays no part.
    /// </summary>
    public override void ShowBanner(int placeid, BannerPosition pos)
    {
        adview?.setPosition((int)pos);
        adview?.load((AdViewListener)bannerListener!);
    }

    public override void SetBannerVisibility(bool show) => adview?.setVisibility(show);

    public override void SetBannerVisibility(bool show, bool autopause) => adview?.setVisibility(show, autopause);

    /// <summary>
    /// Only stores the size, which initialAdManager passes on once. A later call is stored and
    /// logged as an error, but does not reach the library.
    /// </summary>
    public override void SetPreferedBannerSize(BannerSize size)
    {
        preferedBannerSize = size;
        if (isInitialed)
            Log.Error("SetPreferedBannerSize should called before ConfigUtilityClient.initialize()");
    }

    /// <summary>
    /// ControlAds calls this on 61 frames in a row after an interstitial, so it asks no question
    /// and waits for no answer.
    /// </summary>
    public override void ForceUpdateBannerPosition(BannerPosition pos) => adview?.setPosition((int)pos);

    public override bool IsBannerLoaded() => adview is not null && Ask(adview.isLoaded);

    public override IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) =>
        adview is null ? AnswerNoNextFrame(callback) : Poll(adview.isLoaded, callback);

    public override void LoadInterstitial()
    {
        if (interad is { } ad)
            admanager.Post(() => ad.load((InterstitialAdListener)interadListener!));
    }

    /// <summary>
    /// HasInterstitial also tells the compiler that interad is not null, so it has to stay on the
    /// left of the &amp;&amp;.
    /// </summary>
    public override bool IsInterstitialLoaded(int placeid) => HasInterstitial() && Ask(interad.isLoaded);

    public override IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        HasInterstitial() ? Poll(interad.isLoaded, callback) : AnswerNo(callback);

    /// <summary>
    /// False means that there is no ad object, that the library declined, or that its call threw,
    /// since Answer turns an exception into false.
    /// </summary>
    public override bool ShowInterstitial(int placeid) => HasInterstitial() && Ask(() => admanager.showInterAd(Inter, placeid));

    /// <summary>
    /// The ad object is checked at the call, but Poll is an iterator: nothing is posted until the
    /// coroutine takes its first step.
    /// </summary>
    public override IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback) =>
        HasInterstitial() ? Poll(() => admanager.showInterAd(Inter, placeid), callback) : AnswerNo(callback);

    /// <summary>
    /// Rewarded videos have no ad object here and go straight to the manager, so no USE switch or
    /// null check applies to them.
    /// </summary>
    public override void LoadRewardVideo() =>
        admanager.Post(() => admanager.loadRewardAd((RewardedAdListener)rewardListener!));

    public override bool IsRewardLoaded() => Ask(admanager.isRewardAdLoaded);

    public override IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) => Poll(admanager.isRewardAdLoaded, callback);

    public override bool ShowRewardAd() => Ask(admanager.showReward);

    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) => Poll(admanager.showReward, callback);

    public override void LoadNativeAd() => nativead?.load((UniNativeAdListener)nativeListener!);

    public override bool IsNativeAdLoaded() => nativead?.isLoaded() ?? false;

    public override object? GetValidNativeAd() => nativead?.getFirstValidAd();

    /// <summary>
    /// The parameter hides the field of the same name. The type test lets null and foreign objects
    /// pass without effect.
    /// </summary>
    public override void ReloadNativeAd(object? nativead)
    {
        if (nativead is INativeAd ad)
            admanager.Post(ad.reload);
    }

    /// <summary>
    /// Goes through the life cycle in the reverse order of its start. Ask keeps the caller waiting
    /// until the steps have run; if one throws, the error is logged and the steps after it are
    /// skipped.
    /// </summary>
    public override void CleanUp()
    {
        adview?.destroy();
        Ask(() =>
        {
            admanager.onPause();
            admanager.onStop();
            admanager.onDestroy();
            return true;
        });
    }

    private void initialConfigUtility()
    {
        // The local configuration uses the types google, priority and facebook, and these are the
        // parsers handed over with it.
        AdParser[] parsers = [AdParser.GoogleAdAdParser, AdParser.PriorityAdParser, AdParser.FacebookAdParser];
        admanager.initialize(Config.configDomain, getLocalConfig(), parsers);
        admanager.checkConfigUD();
    }

    /// <summary>
    /// The size is set before the banner view is created. The listeners must exist when initialize
    /// returns, because ControlAds subscribes to them right after it.
    /// </summary>
    private void initialAdManager()
    {
        admanager.setPreferedBannerSize((int)preferedBannerSize);
        interadListener = new InterstitialAdListener();
        bannerListener = new BannerAdListener();
        rewardListener = new RewardVideoAdListener();
        nativeListener = new UniNativeAdListener();

        if (USEINTER)
            interad = admanager.getInterstitialAd(Inter);
        if (USEBANNER)
            adview = admanager.CreateBannerView(Banner, (int)BannerPosition.Bottom);
        if (USENATIVE)
            nativead = admanager.getUniNativeAd(Native);

        // The start of the life cycle is posted and not awaited, so initialize can return before
        // it has run.
        admanager.Post(() =>
        {
            admanager.onCreate();
            admanager.onStart();
            admanager.onResume();
        });
    }
}
