namespace Tavolin.Screens.Game;

/// <summary>Reports how far things must rise when the banner comes, and a negative rise when it goes.</summary>
public sealed class BannerWatcher(Action<float> rise) : Behaviour
{
    /// <summary>The room that the banner takes now.</summary>
    public static float CurrentHeight => ControlAds.Instance.IsBannerVisibility ? ControlAds.BannerHeight : 0;

    protected override void Awake()
    {
        ControlAds.Instance.OnBannerVisibility += rise;
        ControlAds.Instance.OnBannerInvisibility += Sink;
    }

    protected override void OnDestroy()
    {
        ControlAds.Existing?.OnBannerVisibility -= rise;
        ControlAds.Existing?.OnBannerInvisibility -= Sink;
    }

    private void Sink(float height) => rise(-height);
}
