using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Our own ad library. Its adverts are the game's playing tips, so it needs no network.</summary>
public sealed class TipAdLibrary : AdManager, IDisposable
{
    /// <summary>How a shown advert names its origin.</summary>
    public const string SourceName = "tips";

    private static readonly RunLocal<TipAdLibrary> Local = new(() => new TipAdLibrary());

    private readonly AdThread thread = new();
    private readonly Queue<Action> screenWork = [];
    private readonly FullScreenSlot interstitial;
    private readonly FullScreenSlot video;
    private PlayingTip lastTip = PlayingTip.All[(int)((uint)Stage.Current.Host.Seed % PlayingTip.All.Length)];

    private TipAdLibrary()
    {
        interstitial = new FullScreenSlot(this);
        video = new FullScreenSlot(this);
        Stage.Current.Overlay.Add(new Pump(this));
    }

    /// <summary>Raised on the game thread when a full-screen advert has gone.</summary>
    public event Action? CardClosed;

    public static TipAdLibrary Current => Local.Value;

    private bool IsCardShowing => interstitial.IsShowing || video.IsShowing;

    public void Post(Action work) => thread.Post(work);

    public void Wake() => thread.HandOver();

    /// <summary>Queues work on the scene, which only the game thread may touch.</summary>
    public void PostToScreen(Action work)
    {
        lock (screenWork)
            screenWork.Enqueue(work);
    }

    public PlayingTip NextTip() => lastTip = lastTip.Next;

    public int getSuggestBannerAdHeight() =>
        (int)MathF.Round(TipBanner.BarHeight * Stage.Current.Host.ScreenSize.Y / Stage.Current.CanvasSize.Y);

    public IInterstitialAd getInterstitialAd(string name) => interstitial;

    public IBannerView CreateBannerView(string name, int position)
    {
        var banner = new TipBanner(this);
        banner.setPosition(position);
        return Stage.Current.Overlay.Add(banner);
    }

    public INativeAdSource getUniNativeAd(string name) => new NativeTipSource(this);

    public bool showInterAd(string name, int placeId) => Show(interstitial, tip => new InterstitialCard(tip));

    public void loadRewardAd(RewardedAdListener listener) => video.load(listener);

    public bool isRewardAdLoaded() => video.isLoaded();

    public bool showReward() => Show(video, tip => new VideoCard(tip, video.GrantReward));

    public void Dispose() => thread.Dispose();

    // The tips are packaged and have one shape, so there is nothing to configure, fetch or release.

    void AdManager.AddTestDevice(string deviceId) { }

    void AdManager.initialize(string domain, string document, IReadOnlyList<AdParser> parsers) { }

    void AdManager.checkConfigUD() { }

    void AdManager.setPreferedBannerSize(int size) { }

    void AdManager.onCreate() { }

    void AdManager.onStart() { }

    void AdManager.onResume() { }

    void AdManager.onPause() { }

    void AdManager.onStop() { }

    void AdManager.onDestroy() { }

    void AdManager.onOritationChange(int orientation) { }

    private bool Show(FullScreenSlot slot, Func<PlayingTip, TipCard> makeCard)
    {
        if (IsCardShowing || !slot.isLoaded())
            return false;

        var tip = NextTip();
        slot.Open(tip);
        PostToScreen(() =>
        {
            var card = makeCard(tip);
            card.Closed += () => Post(slot.Close);
            card.Closed += CardClosed;
            Stage.Current.Interrupt(card);
        });
        return true;
    }

    private bool HasWork
    {
        get
        {
            lock (screenWork)
            {
                if (screenWork.Count > 0)
                    return true;
            }

            return thread.HasPosted;
        }
    }

    /// <summary>Seconds until a slot reloads by itself.</summary>
    private float UntilReload => Math.Min(interstitial.UntilReload, video.UntilReload);

    /// <summary>The one point of a frame at which the library runs without being asked a question.</summary>
    private void RunFrame()
    {
        interstitial.PostReloadIfDue();
        video.PostReloadIfDue();
        thread.Finish();
        while (TakeScreenWork() is { } work)
            work();
    }

    private Action? TakeScreenWork()
    {
        lock (screenWork)
            return screenWork.TryDequeue(out var work) ? work : null;
    }

    /// <summary>Lives on the overlay, whose frames go on while an advert holds the game in the background.</summary>
    private sealed class Pump(TipAdLibrary library) : Behaviour
    {
        protected override float UntilFrameWork => library.HasWork ? 0 : library.UntilReload;

        protected override void LateUpdate() => library.RunFrame();
    }
}
