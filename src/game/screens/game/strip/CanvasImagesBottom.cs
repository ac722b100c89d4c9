/*
 * Fades the board's layer and passes calls on to the strip within it, which is created on the
 * first Display and then kept. Until then the forwarded calls do nothing. Banner changes reach the
 * strip through the watcher added in Start.
 */
namespace Tavolin.Screens.Game;

/// <summary>The layer of the board, and of the strip that takes its place when the level is won.</summary>
public sealed class CanvasImagesBottom : Singleton<CanvasImagesBottom>
{
    public const string preBottomContentName = "Pre_CanvasBottomContent";

    private readonly CanvasAlpha fader = new();
    private CanvasBottomContent? bottomContent;

    public CanvasImagesBottom()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.Board, 0);
        Add(fader);
    }

    public void Display()
    {
        fader.Display();
        if (bottomContent is not null)
            return;

        bottomContent = CanvasBottomContent.Template.Instantiate(this);
        // Makes up for a banner that was already up before the strip existed: a height of 150
        // would grow its 260 units to 410.
        bottomContent.Init(ControlAds.Instance.ShownBannerHeight);
        bottomContent.SiblingIndex = 0;
    }

    public void Disappear() => fader.Disappear();

    public void ShowCongratsQuads() => bottomContent?.ShowCongratsQuads(Translate("Congrats"));

    public void HideCongratsQuads() => bottomContent?.HideCongratsQuads();

    public void ShowNativeAd() => bottomContent?.ShowNativeAd();

    public void HideNativeAd() => bottomContent?.HideNativeAd();

    public void ShowImageBottom() => bottomContent?.ShowImageBottom();

    public void HideImageBottom() => bottomContent?.HideImageBottom();

    /// <summary>
    /// Before the strip exists, callers get this canvas itself, never null.
    /// </summary>
    public Node GetImageBottom() => bottomContent?.rectImageBottom ?? this;

    public void OnBannerVisibility(float height) => bottomContent?.OnBannerVisibility(height);

    public void OnBannerInvisibility(float height) => bottomContent?.OnBannerInvisibility(height);

    protected override void Start() => Add(new BannerWatcher(OnBannerVisibility, OnBannerInvisibility));
}
