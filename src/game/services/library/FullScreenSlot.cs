using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Holds one interstitial or video at a time, and loads the next by itself a while after one was shown.</summary>
public sealed class FullScreenSlot(IAdLibrary library) : IInterstitialAd
{
    /// <summary>Seconds of real time from the close of an advert to the next being ready.</summary>
    public const float ReloadTime = 30;

    private FullScreenAdListener? listener;
    private bool isLoaded;
    private float? reloadAt;

    public bool IsShowing { get; private set; }

    private bool IsReloadDue => reloadAt <= Clock.RealTime;

    public void Load(FullScreenAdListener newListener)
    {
        listener = newListener;
        if (!IsShowing && reloadAt is null)
            Fill();
    }

    public bool IsLoaded()
    {
        // No frames run in a minimised window, and the game asks before the first one after it.
        ReloadIfDue();
        return isLoaded;
    }

    public void Open(PlayingTip tip)
    {
        (isLoaded, IsShowing) = (false, true);
        library.Post(() => listener?.onShow(TipAdLibrary.SourceName, tip.Name));
    }

    public void GrantReward() => library.Post(() => (listener as RewardVideoAdListener)?.onFinishWithReward());

    public void Close()
    {
        (IsShowing, reloadAt) = (false, Clock.RealTime + ReloadTime);
        listener?.onDismiss();
    }

    public void PostReloadIfDue()
    {
        if (IsReloadDue)
            library.Post(ReloadIfDue);
    }

    void IInterstitialAd.Load(InterstitialAdListener listener) => Load(listener);

    private void ReloadIfDue()
    {
        if (IsReloadDue)
            Fill();
    }

    private void Fill()
    {
        (isLoaded, reloadAt) = (true, null);
        library.Post(() => listener?.onSuccess());
    }
}
