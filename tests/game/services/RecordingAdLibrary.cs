using ConfigUtility;

namespace Tavolin.Tests.Services;

/// <summary>A library that has everything loaded and writes down each call; one made on its thread begins with "~".</summary>
internal sealed class RecordingAdLibrary : IAdLibrary, IBannerView, IInterstitialAd, IDisposable
{
    private readonly int gameThread = Environment.CurrentManagedThreadId;

    public AdThread Thread { get; } = new();

    public List<string> Calls { get; } = [];

    public bool Fails { get; set; }

    public void Post(Action work) => Thread.Post(work);

    public void Wake() => Thread.HandOver();

    public void AddTestDevice(string deviceId) => Note($"device {deviceId}");

    public void Initialize(string domain, string document, IReadOnlyList<AdParser> parsers) =>
        Note($"initialize {domain} {string.Join(',', parsers)} {document}");

    public void CheckConfigUD() => Note("check");

    public void SetPreferedBannerSize(int size) => Note($"size {size}");

    public int GetSuggestBannerAdHeight() => 0;

    public IInterstitialAd GetInterstitialAd(string name) => Note($"get {name}");

    public IBannerView CreateBannerView(string name, int position) => Note($"create {name} {position}");

    public INativeAdSource GetUniNativeAd(string name) => throw new NotSupportedException();

    public void OnLifecycle(AdLifecycle step) => Note($"{step}");

    public void OnOritationChange(int orientation) => Note($"orientation {orientation}");

    public bool ShowInterAd(string name, int placeId) => Note($"show {name} {placeId}").IsLoaded();

    public void LoadRewardAd(RewardVideoAdListener listener) => Note("load reward");

    public bool IsRewardAdLoaded() => IsLoaded();

    public bool ShowReward() => Note("show reward").IsLoaded();

    public void SetPosition(int position) => Note($"position {position}");

    public void Load(BannerAdListener listener) => Note("load banner");

    public void Load(InterstitialAdListener listener) => Note("load inter");

    public void SetVisibility(bool show, bool autopause) => Note($"visible {show}");

    public bool IsLoaded() => Fails ? throw new InvalidOperationException("The library broke.") : true;

    public void Destroy() => Note("destroy banner");

    public void Dispose() => Thread.Dispose();

    private RecordingAdLibrary Note(string call)
    {
        Calls.Add(Environment.CurrentManagedThreadId == gameThread ? call : "~" + call);
        return this;
    }
}
