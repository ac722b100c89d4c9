/*
 * Serves as both the advert and its data, so the tip's texts are looked up at each call rather
 * than stored. Changes to the views are queued for the game thread, while show and click are
 * posted to the library's thread.
 */
using ConfigUtility;

namespace Tavolin.Services;

/// <summary>A playing tip as a native advert: its texts, and the views that lie over the game's panel.</summary>
public sealed class NativeTip(TipAdLibrary library, PlayingTip tip, UniNativeAdListener listener, Action loadAnother)
    : INativeAd, INativeAdData
{
    private Node? views;

    private static GameConfig.General General => GameConfig.Current.general;

    private static string Label => Translate(PlayingTip.LabelKey);

    public INativeAdData getNativeAdData() => this;

    public string getAdvertiserName() => General.appName;

    public string getAdHeadline() => Translate(tip.TitleKey);

    public string getAdLinkDescription() => "";

    public string getSponsoredTranslation() => Label;

    public string getAdTranslation() => Label;

    public string getPromotedTranslation() => Label;

    public string getAdBodyText() => Translate(tip.BodyKey);

    public string getAdCallToAction() => Translate("Got It");

    public string getAdSocialContext() => "";

    public string getAdChoicesImageUrl() => "";

    public string getAdChoicesText() => General.appName;

    public string getAdChoicesLinkUrl() => PlatformUtility.GetStoreUrl(General.appId);

    public void RegisterViews(Rect media, Rect callToAction, Rect icon)
    {
        library.PostToScreen(() =>
        {
            // Registering again replaces the earlier views, which would otherwise stay on the
            // overlay.
            views?.Destroy();
            views = Stage.Current.Overlay.Add(new Node { Name = nameof(NativeTip) }.With(
                Over(icon, new Image(Art.AppIcon)),
                Over(callToAction, new Button { OnClicked = () => library.Post(listener.onClick) })));
            if (!media.IsEmpty)
                views.Add(new TipPicture(tip, media.Size) { Position = media.Center });
        });
        // RunFrame finishes posted work before it takes screen work, so handlers of this may run
        // before the views exist.
        library.Post(listener.onShow);
    }

    /// <summary>
    /// Screen work runs in the order it was queued, so a call made right after RegisterViews finds
    /// the views built.
    /// </summary>
    public void SetViewsVisible(bool visible) => library.PostToScreen(() => views?.Active = visible);

    public void destroy() => library.PostToScreen(() => views?.Destroy());

    /// <summary>
    /// The source puts a new tip in its slot; this one's views stay until destroy is called.
    /// </summary>
    public void reload() => loadAnother();

    private static Node Over(Rect area, Node view)
    {
        (view.Position, view.Size) = (area.Center, area.Size);
        return view;
    }
}
