/*
 * Tests the coin shop: its video tile, the room it leaves for a banner and the video offer made on
 * leaving. The runs differ in whether a video is ready, which decides what the tile says and
 * whether closing the shop first brings up the offer. Most checks go by visible text or by the
 * canvas on top.
 */
namespace Tavolin.Tests.Menus;

public class CoinShopTests
{
    /// <summary>
    /// Looked up on each use, so it must be read while the shop is open.
    /// </summary>
    private static Button Watch => CanvasShop.Instance.Find<ShopVideoItem>()!.buttonWatch;

    [Fact]
    public void WithoutAVideoItSaysSoAndClosesAtOnce()
    {
        using var game = GameRun.AtHome(MenuSteps.NoVideos);
        game.OpenCoinShop();
        var goal = Translate("Shop Bonus Words", $"{Economy.FirstGoal}");
        Assert.True(game.Shows("No video is ready") && game.Shows(goal) && game.Shows($"+{Economy.FirstReward}"));

        game.TapAndSettle(Watch);
        game.AssertOnTop(CanvasShop.Instance);
        // With no video to offer, a single step back is enough to reach home.
        game.GoBack();
        game.AssertAtHome();
    }

    [Fact]
    public void TheVideoTileLightsUpWhenAVideoBecomesReady()
    {
        using var game = GameRun.AtHome().WaitForVideo().UseUpVideo();
        game.OpenCoinShop();
        Assert.True(game.Shows("No video is ready"));
        // The shop stays open meanwhile, so the tile has to change by itself.
        Assert.True(game.WaitForVideo().Settle().Shows("Watch a short video"));
    }

    [Fact]
    public void AThemedShineFollowsTheThemeAndStartsOverAtItsEnd()
    {
        using var game = GameRun.AtHome();
        var shine = game.Root.Add(new LightSweep { endPosition = new Vector2(100, 0), themeColor = true, playOnAwake = true });
        game.Advance(1.25f);
        var theme = GameConfig.Current.theme.themeInfos[^1];
        ControlTheme.Instance.ChangeTheme(theme, isPreview: true);

        // After 1.25 seconds the shine is a quarter of the way to 100, having started over once.
        // The theme change must recolour it without moving it.
        Assert.Equal(25, shine.X, 2f);
        Assert.Equal((Color)theme.sweepColor!.Value, shine.Color);
    }

    [Fact]
    public void TheBannerShownAsTheShopOpensLeavesRoomBelowTheLastTileUntilItCloses()
    {
        using var game = GameRun.AtHome(new GameSetup { Unlock = 20 });
        game.ShowBanner();
        game.OpenCoinShop();
        var plane = CanvasShop.Instance.Find<ScrollView>()!.Content;
        var last = CanvasShop.Instance.FindAll<ShopItem>()[^1];
        // The gap between the bottom edge of the last tile and that of the scrolled content.
        float Room() => last.CanvasRect.Min.Y - plane.CanvasRect.Min.Y;

        var room = Room();
        Assert.Equal(30 + (int)ControlAds.BannerHeight, room, 0.5f);
        ControlAds.Instance.SetBannerVisibility(false);
        game.Settle();
        // Hiding the banner while the shop is open must not shrink the gap, so the tiles do not
        // shift under the player.
        Assert.Equal(room, Room(), 0.5f);
    }

    [Theory]
    [InlineData(false, "tile")]
    [InlineData(false, "back")]
    [InlineData(true, "tile")]
    [InlineData(true, "escape")]
    public void EveryVisitOffersAVideoOnceAndReturnsToWhereItBegan(bool inLevel, string way)
    {
        using var game = inLevel ? GameRun.InLevel(3) : GameRun.AtHome();
        game.WaitForVideo();

        // The second visit shows that the offer is made anew each time the shop is opened.
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenCoinShop();
            game.AssertOnTop(CanvasShop.Instance);
            if (way == "escape")
                game.Press(Key.Escape);
            else
                game.Tap(way == "tile" ? Watch : CanvasButtonBack.Instance.buttonBack);
            // Whichever way is taken, the tile included, the offer appears first.
            Assert.True(game.Settle().Shows(Translate("Watch a video to get 20 free coins!", $"{Economy.Video}")));

            // This closes the offer, and the shop must go with it without asking again.
            game.Press(Key.Escape);
            game.Settle();
            Assert.False(game.IsVisible(CanvasShop.Instance));
            if (inLevel)
                Assert.Equal((ControlCanvasState.Game, true), (game.State, game.IsVisible(CanvasGameText.Instance)));
            else
                game.AssertAtHome();
        }
    }
}
