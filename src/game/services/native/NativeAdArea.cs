/*
 * Shows placeholder texts until Init gets an advert, then fills the same labels from its data and
 * registers three areas for the library's views. Init leaves the panel transparent, so Show must
 * follow; Hide fades it and destroys it. In between, events from ControlAds and the dictionary box
 * hide and show the panel's content together with the library's views. UniNativeAd owns the
 * advert, and Fill disposes of it before taking another.
 */
using ConfigUtility;

namespace Tavolin.Services;

/// <summary>The panel that fills the strip under the board with a native advert. The library lays its views over it.</summary>
public sealed class NativeAdArea : Node
{
    private const int LongestName = 20;
    private const float SpinTime = 1;

    private readonly Image content = new(Art.Card) { Anchor = Anchor.Fill };
    private readonly Box imageMediaBackground = new(Palette.Slot) { Anchor = Anchor.Fill, CornerRadius = 24 };
    private readonly LoadingImage rectLoading = new() { Size = new Vector2(96), Color = Palette.SoftInk };
    private readonly Node rectMedia = new(400, 300) { Position = new(-264, 10) };
    private readonly Node rectIcon = new(80, 80) { Position = new(-2, 122) };
    private readonly ThemedImage rectCallToAction = new(ThemedArt.ButtonGreen) { Size = new(510, 104), Position = new(212, -98) };
    private readonly Label textAdName = Line(TextStyles.Heading(38), new(426, 46), new(265, 142));
    private readonly Label textSponsored = Line(TextStyles.Body(30), new(340, 38), new(222, 100));
    private readonly Label textBody = Line(TextStyles.Body(30), new(516, 116), new(216, 16));
    private readonly Label textCallToAction = new(TextStyles.Label(42), 420, 60);
    private readonly AdChoices adChoices = new() { Position = new(446, 98) };

    private UniNativeAd? nativeAd;
    /// <summary>
    /// Kept as it was passed in, even when it is not an INativeAd, because Hide gives it back to
    /// ControlAds for a reload.
    /// </summary>
    private object? nativeAndroidObject;
    /// <summary>
    /// Raised by OnNativeAdShow and lowered by the next Update, which makes the visible change.
    /// </summary>
    private bool isShow;

    public NativeAdArea()
    {
        (Size, textBody.Wrap) = (new Vector2(980, 372), true);
        textAdName.SetLiteral(GameConfig.Current.general.appName);
        textSponsored.SetKey(PlayingTip.LabelKey);
        textBody.SetKey(PlayingTip.All[0].BodyKey);
        textCallToAction.SetKey("Got It");
        Add(content.With(
            rectMedia.With(imageMediaBackground, rectLoading),
            rectIcon,
            textAdName,
            textSponsored,
            textBody,
            rectCallToAction.With(textCallToAction),
            adChoices));
    }

    /// <summary>Fills the panel, which must be in the scene. Without an advert it keeps its own texts.</summary>
    public void Init(object? nativeObject)
    {
        (Alpha, rectLoading.Rotation) = (0, 0);
        // Init may run again; detaching first keeps each handler attached just once.
        Unsubscribe();
        var ads = ControlAds.Instance;
        ads.OnNativeAdShow += OnNativeAdShow;
        ads.OnBlackCoverHide += OnShowGraphic;
        ads.OnBlackCoverShow += OnHideGraphic;
        PopBoxDictionary.OnShow += OnHideGraphic;
        PopBoxDictionary.OnHideComplete += OnShowGraphic;
        Fill(nativeObject);
    }

    public void Show()
    {
        this.FadeTo(1);
        rectLoading.Play(SpinTime);
    }

    public void Hide()
    {
        if (nativeAndroidObject is not null)
            ControlAds.Instance.ReloadNativeAd(nativeAndroidObject);
        this.FadeTo(0).OnComplete(Destroy);
    }

    public void OnNativeAdShow() => isShow = true;

    public void OnShowGraphic() => SetGraphicVisible(true);

    public void OnHideGraphic() => SetGraphicVisible(false);

    protected override void Update()
    {
        if (!isShow)
            return;

        (imageMediaBackground.Color, isShow) = (Color.Black, false);
        // The spinner has no further use once the advert is reported as shown.
        rectLoading.Destroy();
    }

    protected override void OnDestroy() => Unsubscribe();

    private static Label Line(TextStyle style, Vector2 size, Vector2 position) =>
        new(style, size.X, size.Y) { Position = position, Alignment = Alignment.Left };

    private void Fill(object? nativeObject)
    {
        // Releases the earlier advert and its views before the reference to it is lost.
        nativeAd?.Dispose();
        (nativeAd, nativeAndroidObject) = (null, nativeObject);
        if (nativeObject is not INativeAd ad)
            return;

        nativeAd = new UniNativeAd(TipAdLibrary.Current);
        // The order matters: LoadAd logs an error if no node is registered yet, and registering
        // the areas does nothing until an advert is loaded.
        nativeAd.RegisterObject(this);
        nativeAd.LoadAd(ad);
        // Reads the areas' canvas rectangles at this moment, which is why the panel must already
        // be in the scene.
        nativeAd.RegisterObjectsForInteraction(rectMedia, rectCallToAction, rectIcon);

        var data = nativeAd.Data;
        var name = data.AdvertiserName;
        // A name of 20 characters stays whole; one of 21 becomes its first 20 and three dots.
        textAdName.SetLiteral(name.Length > LongestName ? name[..LongestName] + "..." : name);
        textSponsored.SetLiteral(data.SponsoredTranslation);
        textBody.SetLiteral(data.Body);
        textCallToAction.SetLiteral(data.CallToAction);
        (adChoices.linkURL, adChoices.imageUrl) = (data.AdChoicesLinkURL, data.AdChoicesImageURL);
        (adChoices.Alpha, adChoices.Interactable) = (1, true);
        StartRoutine(adChoices.LoadAdChoicesImage());
    }

    private void SetGraphicVisible(bool visible)
    {
        // Only the content is switched off, so this node stays active. The library's views are not
        // its children and have to be told separately.
        content.Active = visible;
        nativeAd?.SetViewVisible(visible);
    }

    private void Unsubscribe()
    {
        // These two events are static and would keep a destroyed panel reachable, so they are
        // detached before the early return below.
        PopBoxDictionary.OnShow -= OnHideGraphic;
        PopBoxDictionary.OnHideComplete -= OnShowGraphic;
        // The ads control may already be gone when this node is destroyed; then there is nothing
        // left to detach from.
        if (ControlAds.Existing is not { } ads)
            return;

        ads.OnNativeAdShow -= OnNativeAdShow;
        ads.OnBlackCoverHide -= OnShowGraphic;
        ads.OnBlackCoverShow -= OnHideGraphic;
    }
}
