using Tavolin.Animation;

namespace Tavolin.Screens.Game;

/// <summary>The strip of a won level: the congratulation tiles, or a native ad in their place.</summary>
public sealed class CanvasBottomContent : Node
{
    private const float NativeAdY = -75;
    private const float SlideTime = 0.25f;

    private CongratsQuads? congratsQuads;
    private NativeAdArea? nativeAdArea;

    public CanvasBottomContent()
    {
        Y = 90;
        Add(rectImageBottom);
    }

    public static Template<CanvasBottomContent> Template { get; } =
        Templates.CanvasContent<CanvasBottomContent>(CanvasImagesBottom.preBottomContentName);

    public Node rectImageBottom { get; } = new(1080, 260);

    public void Init(float bannerOffset) => OnBannerVisibility(bannerOffset);

    public void OnBannerVisibility(float height) => rectImageBottom.Height += height;

    public void OnBannerInvisibility(float height) => rectImageBottom.Height -= height;

    public void ShowCongratsQuads(string word)
    {
        if (congratsQuads is { IsDestroyed: false })
            return;

        congratsQuads = rectImageBottom.Add(new CongratsQuads());
        congratsQuads.Init(word);
    }

    public void HideCongratsQuads()
    {
        if (congratsQuads is { IsDestroyed: false })
            congratsQuads.Hide();
    }

    /// <summary>The panel waits for the slide, because the ad library lays its views where the panel first stands.</summary>
    public void ShowNativeAd() => SlideTo(NativeAdY).OnComplete(() =>
    {
        if (nativeAdArea is { IsDestroyed: false })
            return;

        nativeAdArea = rectImageBottom.Add(new NativeAdArea());
        nativeAdArea.Init(ControlAds.Instance.GetValidNativeAd());
        nativeAdArea.Show();
    });

    public void HideNativeAd()
    {
        if (nativeAdArea is { IsDestroyed: false })
            nativeAdArea.Hide();
        SlideTo(0);
    }

    // The strip has no backdrop of its own in this look, so there is nothing to bring in or take away.

    public void ShowImageBottom() { }

    public void HideImageBottom() { }

    private Tween SlideTo(float y)
    {
        rectImageBottom.KillTweens();
        return rectImageBottom.TweenY(y, SlideTime);
    }
}
