/*
 * Tests the panel for native adverts in two ways. The first test wins a level in each shipped
 * language and follows the library's own picture as it appears over the panel, gives way to a
 * cover and goes with the panel. The second hands the panel a FixedAd through Open, with a
 * PictureServer in place of the network, to see how text and addresses from outside are treated.
 */
using System.Net;
using ConfigUtility;
using SkiaSharp;

namespace Tavolin.Tests.Services;

public sealed class NativeAdAreaTests
{
    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void Switched_on_the_panel_shows_a_tip_and_the_library_views_come_and_go_with_it(LanguageId language)
    {
        // The panel follows odd levels with adverts. A short level set has them from such a level before its last one.
        var level = Math.Min(11, Shipped.LastLevel(language) - 1);
        // Lowers an even level by one and leaves an odd one alone: 8 becomes 7, 11 stays 11.
        level -= 1 - level % 2;
        // The level for adverts is only ever lowered, and only as far as this test needs; a
        // configuration that starts them earlier is kept.
        var setup = new GameSetup
        {
            Language = language,
            Config = config => config.ads.EnableLevel = Math.Min(config.ads.EnableLevel, level + 1),
            BeforeStart = _ => ContrastStrategy.Switches.NativeAds = true,
        };
        using var game = GameRun.InLevel(level, setup).WinLevel().CloseInterstitial();
        // The library draws its picture in the overlay, outside the panel, so it has to be looked
        // up there.
        bool ViewsShow() => game.Stage.Overlay.Find<TipPicture>() is not null;
        game.Settle().Settle().Settle().Screenshot($"native-{language}");

        var panel = game.Root.Find<NativeAdArea>()!;
        // The two live in separate trees, so equal positions show that the picture lies on the box
        // kept free for it.
        Assert.Equal(panel.Find<Box>()!.CanvasPosition, game.Stage.Overlay.Find<TipPicture>()!.CanvasPosition);
        Assert.Equal((true, null), (ViewsShow(), panel.Find<LoadingImage>()));
        Assert.DoesNotContain(panel.FindAll<Text>(), text => text.Overflows);

        // The library's view would otherwise stay on top of the cover. It has to go within a frame
        // and return by itself within three seconds.
        ControlAds.Instance.ShowBlackCover();
        game.Frame();
        Assert.Equal((false, null), (ViewsShow(), panel.Find<Text>()));
        game.Until(ViewsShow, limit: 3);

        game.Press(Key.Escape);
        game.Settle();
        // Closing the panel must take the library's view along, as destroying the panel does not
        // remove something outside its tree.
        Assert.Equal((false, true), (ViewsShow(), panel.IsDestroyed));
    }

    /// <summary>
    /// Twenty letters are the longest name shown whole; the twenty-first is cut off and dots are
    /// added. The https address is used for link and picture, the file address for neither.
    /// </summary>
    [Theory]
    [InlineData(20, "", "https://ads.example/badge", true)]
    [InlineData(21, "...", "file:///etc/passwd", false)]
    public void What_comes_from_outside_is_shortened_and_checked(int nameLength, string ending, string address, bool isUsed)
    {
        using var game = GameRun.AtHome(new GameSetup { Host = new TestHost { Network = new PictureServer() } });
        Assert.Null(ControlAds.Instance.GetValidNativeAd());
        var panel = Open(game, new FixedAd(new NativeAdData
        {
            AdvertiserName = new string('n', nameLength),
            AdChoicesImageURL = address,
            AdChoicesLinkURL = address,
        }));
        var badge = panel.Find<AdChoices>()!;
        game.Tap(badge);
        game.Screenshot($"native-outside-{nameLength}");

        Assert.Contains(panel.FindAll<Text>(), text => text.Value == new string('n', 20) + ending);
        // Tapping the badge opens one link or none at all.
        Assert.Equal(isUsed, game.Host.OpenedLinks.Count == 1);
        // A refused picture address leaves the built-in info icon in place.
        Assert.Equal(isUsed, badge.FindAll<Image>()[^1].Sprite != Art.IconInfo);
    }

    /// <summary>
    /// Gives the advert to the panel directly, so no library has to supply one.
    /// </summary>
    private static NativeAdArea Open(GameRun game, object? ad)
    {
        var panel = CanvasMain.Instance.Add(new NativeAdArea());
        panel.Init(ad);
        panel.Show();
        game.Settle();
        return panel;
    }

    /// <summary>
    /// Serves as both the advert and its data, answering from the record it was given. The methods
    /// that would touch library views do nothing.
    /// </summary>
    private sealed class FixedAd(NativeAdData data) : INativeAd, INativeAdData
    {
        public INativeAdData getNativeAdData() => this;

        public string getAdvertiserName() => data.AdvertiserName;

        public string getAdHeadline() => data.Headline;

        public string getAdLinkDescription() => data.LinkDescription;

        public string getSponsoredTranslation() => data.SponsoredTranslation;

        public string getAdTranslation() => data.AdTranslation;

        public string getPromotedTranslation() => data.PromotedTranslation;

        public string getAdBodyText() => data.Body;

        public string getAdCallToAction() => data.CallToAction;

        public string getAdSocialContext() => data.SocialContext;

        public string getAdChoicesImageUrl() => data.AdChoicesImageURL;

        public string getAdChoicesText() => data.AdChoicesText;

        public string getAdChoicesLinkUrl() => data.AdChoicesLinkURL;

        public void RegisterViews(Rect media, Rect callToAction, Rect icon) { }

        public void SetViewsVisible(bool visible) { }

        public void destroy() { }

        public void reload() { }
    }

    /// <summary>
    /// Answers each request with the same small picture, whatever the address, so no real network
    /// is used.
    /// </summary>
    private sealed class PictureServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            using var bitmap = new SKBitmap(8, 8);
            bitmap.Erase(SKColors.Teal);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            // ToArray copies the bytes, so the response stays valid after the bitmap and the
            // encoded data are disposed of.
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(png.ToArray()) });
        }
    }
}
