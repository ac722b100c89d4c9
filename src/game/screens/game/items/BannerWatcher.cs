namespace Tavolin.Screens.Game;

/// <summary>Tells its owner the height of the banner whenever that comes or goes.</summary>
public sealed class BannerWatcher(Action<float> onVisibility, Action<float> onInvisibility) : Behaviour
{
    protected override void Awake()
    {
        ControlAds.Instance.OnBannerVisibility += onVisibility;
        ControlAds.Instance.OnBannerInvisibility += onInvisibility;
    }

    protected override void OnDestroy()
    {
        ControlAds.Existing?.OnBannerVisibility -= onVisibility;
        ControlAds.Existing?.OnBannerInvisibility -= onInvisibility;
    }
}
