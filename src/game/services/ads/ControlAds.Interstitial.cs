using ConfigUtility;

namespace Tavolin.Services;

public sealed partial class ControlAds
{
    /// <summary>Seconds of game time after which an interstitial counts as closed, should the library never say so.</summary>
    private const float CloseWatchTime = 1;

    private const float CoverTime = 2;
    private const float SpinTime = 1;
    private const int RefreshFrames = 61;

    private InterRequestSource interSource;
    private bool isShowInterNow;
    private bool isOnInterClose;
    private bool refresh;
    private int refreshCount;
    private BlackCover? blackCover;

    public event Action? OnBlackCoverShow;

    public event Action? OnBlackCoverHide;

    public bool ShowInterstitial(InterRequestSource source)
    {
        if (!IsInterstitialLoaded())
            return false;

        (interSource, isShowInterNow) = (source, true);
        var shown = configClient.ShowInterstitial(Place);
        this.StartWaitAndDo(CloseWatchTime, TakeInterClose);
        Log.Info("ShowInterstitial");
        ContrastStrategy.LogFullAds();
        return shown;
    }

    /// <summary>Covers the game for a moment, and then tries the interstitial that follows a return to the app.</summary>
    public void ShowBlackCover()
    {
        if (blackCover is not null)
            return;

        var cover = blackCover = Add(new BlackCover());
        var loading = cover.SetContent(new LoadingImage());
        cover.Show();
        OnBlackCoverShow?.Invoke();
        loading.Play(SpinTime);
        this.StartWaitAndDo(CoverTime, () =>
        {
            blackCover = null;
            cover.HideImmediate();
            OnBlackCoverHide?.Invoke();
            ControlMain.Instance.ShowInterstitial(InterRequestSource.ApplicationPause);
        });
    }

    private void TakeInterClose()
    {
        if (isShowInterNow)
            (refresh, isOnInterClose, isShowInterNow) = (true, true, false);
    }

    /// <summary>An interstitial can displace the banner, so it is put back for a second's worth of frames.</summary>
    private void RefreshBannerPosition()
    {
        if (!refresh)
            return;

        configClient.ForceUpdateBannerPosition(BannerPosition.Bottom);
        if (++refreshCount >= RefreshFrames)
            (refresh, refreshCount) = (false, 0);
    }

    private void HandleInterClose()
    {
        if (isOnInterClose && interSource == InterRequestSource.GameWin)
            ControlGame.Instance.isInterClose = true;
        isOnInterClose = false;
    }
}
