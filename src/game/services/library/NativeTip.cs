using ConfigUtility;

namespace Tavolin.Services;

/// <summary>A playing tip as a native advert: its texts, and the views that lie over the game's panel.</summary>
public sealed class NativeTip(TipAdLibrary library, PlayingTip tip, UniNativeAdListener listener, Action reload) : INativeAd
{
    private Node? views;

    public NativeAdData GetNativeAdData()
    {
        var (texts, general) = (LocalizationManager.Instance, GameConfig.Current.general);
        var label = texts.GetText(PlayingTip.LabelKey);
        return new NativeAdData
        {
            AdvertiserName = general.appName,
            Headline = texts.GetText(tip.TitleKey),
            SponsoredTranslation = label,
            AdTranslation = label,
            PromotedTranslation = label,
            Body = texts.GetText(tip.BodyKey),
            CallToAction = texts.GetText("Got It"),
            AdChoicesText = general.appName,
            AdChoicesLinkURL = PlatformUtility.GetStoreUrl(general.appId),
        };
    }

    public void RegisterViews(Rect media, Rect callToAction, Rect icon)
    {
        library.PostToScreen(() =>
        {
            views?.Destroy();
            views = Stage.Current.Overlay.Add(new Node { Name = nameof(NativeTip) }.With(
                Over(icon, new Image(Art.AppIcon)),
                Over(callToAction, new Button { OnClicked = () => library.Post(listener.onClick) })));
            if (!media.IsEmpty)
                views.Add(new TipPicture(tip, media.Size) { Position = media.Center });
        });
        library.Post(listener.onShow);
    }

    public void SetViewsVisible(bool visible) => library.PostToScreen(() => views?.Active = visible);

    public void Destroy() => library.PostToScreen(() => views?.Destroy());

    public void Reload() => reload();

    private static Node Over(Rect area, Node view)
    {
        (view.Position, view.Size) = (area.Center, area.Size);
        return view;
    }
}
