using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Our own ad library. Its adverts are the game's playing tips, so it needs no network.</summary>
public sealed class TipAdLibrary : IAdLibrary, IDisposable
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

    public int GetSuggestBannerAdHeight() =>
        (int)MathF.Round(TipBanner.BarHeight * Stage.Current.Host.ScreenSize.Y / Stage.Current.CanvasSize.Y);

    public IInterstitialAd GetInterstitialAd(string name) => interstitial;

    public IBannerView CreateBannerView(string name, int position)
    {
        var banner = new TipBanner(this);
        banner.SetPosition(position);
        return Stage.Current.Overlay.Add(banner);
    }

    public INativeAdSource GetUniNativeAd(string name) => new NativeTipSource(this);

    public bool ShowInterAd(string name, int placeId) => Show(interstitial, tip => new InterstitialCard(tip));

    public void LoadRewardAd(RewardVideoAdListener listener) => video.Load(listener);

    public bool IsRewardAdLoaded() => video.IsLoaded();

    public bool ShowReward() => Show(video, tip => new VideoCard(tip, video.GrantReward));

    public void Dispose() => thread.Dispose();

    // The tips are packaged and have one shape, so there is nothing to configure, fetch or release.

    void IAdLibrary.AddTestDevice(string deviceId) { }

    void IAdLibrary.Initialize(string domain, string document, IReadOnlyList<AdParser> parsers) { }

    void IAdLibrary.CheckConfigUD() { }

    void IAdLibrary.SetPreferedBannerSize(int size) { }

    void IAdLibrary.OnLifecycle(AdLifecycle step) { }

    void IAdLibrary.OnOritationChange(int orientation) { }

    private bool Show(FullScreenSlot slot, Func<PlayingTip, TipCard> makeCard)
    {
        if (IsCardShowing || !slot.IsLoaded())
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
        protected override void LateUpdate() => library.RunFrame();
    }
}
