using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Holds one interstitial or video at a time, and loads the next by itself a while after one was shown.</summary>
public sealed class FullScreenSlot(AdManager library) : IInterstitialAd
{
    /// <summary>Seconds of real time from the close of an advert to the next being ready.</summary>
    public const float ReloadTime = 30;

    private IFullScreenCallbacks? listener;
    private bool isReady;
    private float? reloadAt;

    public bool IsShowing { get; private set; }

    private bool IsReloadDue => reloadAt <= Clock.RealTime;

    /// <summary>Seconds of real time until it reloads by itself; zero when that is due.</summary>
    public float UntilReload => reloadAt is { } at ? Math.Max(0, at - Clock.RealTime) : float.PositiveInfinity;

    public void load(IFullScreenCallbacks newListener)
    {
        listener = newListener;
        if (!IsShowing && reloadAt is null)
            Fill();
    }

    public bool isLoaded()
    {
        // No frames run in a minimised window, and the game asks before the first one after it.
        ReloadIfDue();
        return isReady;
    }

    public void Open(PlayingTip tip)
    {
        (isReady, IsShowing) = (false, true);
        library.Post(() => listener?.onShow(TipAdLibrary.SourceName, tip.Name));
    }

    public void GrantReward() => library.Post(() => (listener as RewardedAdListener)?.onFinishWithReward());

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

    private void ReloadIfDue()
    {
        if (IsReloadDue)
            Fill();
    }

    private void Fill()
    {
        (isReady, reloadAt) = (true, null);
        library.Post(() => listener?.onSuccess());
    }
}
