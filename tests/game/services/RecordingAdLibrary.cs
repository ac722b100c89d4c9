/*
 * Takes the place of an advert library in the client's tests and keeps a list of the calls it
 * receives. One object plays the manager, the banner and the interstitial, so their calls end up
 * in a single order. Work passed to Post runs on a real AdThread, which Dispose ends.
 */
using ConfigUtility;

namespace Tavolin.Tests.Services;

/// <summary>A library that has everything loaded and writes down each call; one made on its thread begins with "~".</summary>
internal sealed class RecordingAdLibrary : AdManager, IBannerView, IInterstitialAd, IDisposable
{
    /// <summary>
    /// Taken when the object is made, so it has to be created on the thread that plays the game.
    /// </summary>
    private readonly int gameThread = Environment.CurrentManagedThreadId;

    public AdThread Thread { get; } = new();

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Makes the questions about loading throw while it is true; it can be switched during a test.
    /// </summary>
    public bool Fails { get; set; }

    public void Post(Action work) => Thread.Post(work);

    /// <summary>
    /// Hands over what the library's thread has left for the game.
    /// </summary>
    public void Wake() => Thread.HandOver();

    public void AddTestDevice(string deviceId) => Note($"device {deviceId}");

    public void initialize(string domain, string document, IReadOnlyList<AdParser> parsers) =>
        Note($"initialize {domain} {string.Join(',', parsers)} {document}");

    public void checkConfigUD() => Note("check");

    public void setPreferedBannerSize(int size) => Note($"size {size}");

    public int getSuggestBannerAdHeight() => 0;

    public IInterstitialAd getInterstitialAd(string name) => Note($"get {name}");

    public IBannerView CreateBannerView(string name, int position) => Note($"create {name} {position}");

    public INativeAdSource getUniNativeAd(string name) => throw new NotSupportedException();

    public void onCreate() => Note("Create");

    public void onStart() => Note("Start");

    public void onResume() => Note("Resume");

    public void onPause() => Note("Pause");

    public void onStop() => Note("Stop");

    public void onDestroy() => Note("Destroy");

    public void onOritationChange(int orientation) => Note($"orientation {orientation}");

    /// <summary>
    /// The call is written down before isLoaded can throw, so a failing show still appears in the
    /// list.
    /// </summary>
    public bool showInterAd(string name, int placeId) => Note($"show {name} {placeId}").isLoaded();

    /// <summary>
    /// The listener is not kept, so no load is ever reported back; tests see only that it was asked
    /// for.
    /// </summary>
    public void loadRewardAd(RewardedAdListener listener) => Note("load reward");

    public bool isRewardAdLoaded() => isLoaded();

    public bool showReward() => Note("show reward").isLoaded();

    public void setPosition(int position) => Note($"position {position}");

    public void load(AdViewListener listener) => Note("load banner");

    public void load(IFullScreenCallbacks listener) => Note("load inter");

    public void setVisibility(bool show, bool autopause) => Note($"visible {show}");

    public bool isLoaded() => Fails ? throw new InvalidOperationException("The library broke.") : true;

    public void destroy() => Note("destroy banner");

    public void Dispose() => Thread.Dispose();

    /// <summary>
    /// Returns the object itself, so a member can note its call and give back the banner, the
    /// interstitial or the loaded state in one expression.
    /// </summary>
    private RecordingAdLibrary Note(string call)
    {
        Calls.Add(Environment.CurrentManagedThreadId == gameThread ? call : "~" + call);
        return this;
    }
}
