namespace Tavolin.Tests;

public sealed partial class GameRun
{
    /// <summary>The full-screen advert that is showing, if any.</summary>
    public TipCard? Advert => Stage.Overlay.Find<TipCard>();

    /// <summary>Waits until a rewarded video is ready to be shown, which it is again 30 s after the last.</summary>
    public GameRun WaitForVideo() => Hurry(() => Until(ControlAds.Instance.IsRewardLoaded, limit: FullScreenSlot.ReloadTime + 1));

    /// <summary>Watches the video that was just asked for to its end and closes it. The game has heard of it on return.</summary>
    public GameRun WatchVideo()
    {
        var video = WaitForAdvert<VideoCard>();
        Hurry(() => Until(() => video.IsFinished));
        return Close(video);
    }

    /// <summary>Closes the video that was just asked for before it has earned anything.</summary>
    public GameRun CloseVideoEarly() => Close(WaitForAdvert<VideoCard>());

    /// <summary>Waits for an interstitial and closes it.</summary>
    public GameRun CloseInterstitial() => Close(WaitForAdvert<InterstitialCard>());

    /// <summary>Shows a video on nobody's behalf and closes it, so that none is ready for the next 30 s.</summary>
    public GameRun UseUpVideo()
    {
        Main.ShowRewardVideo(RewardRequestSource.GameReward);
        return CloseVideoEarly();
    }

    public T WaitForAdvert<T>() where T : TipCard
    {
        Until(() => Advert is T && Stage.IsInBackground, what: $"a {typeof(T).Name}");
        return (T)Advert!;
    }

    private GameRun Close(TipCard card)
    {
        Tap(card.CloseButton);
        Until(() => !Stage.IsInBackground);
        return this;
    }
}
