namespace Tavolin.Tests.Menus;

public class CoinShopTests
{
    private static Button Watch => CanvasShop.Instance.Find<ShopVideoItem>()!.buttonWatch;

    [Fact]
    public void WithoutAVideoItSaysSoAndClosesAtOnce()
    {
        using var game = GameRun.AtHome(MenuSteps.NoVideos);
        game.OpenCoinShop();
        Assert.True(game.Shows("No video is ready") && game.Shows("Find 5 extra words") && game.Shows("+10"));

        game.TapAndSettle(Watch);
        game.AssertOnTop(CanvasShop.Instance);
        game.GoBack();
        game.AssertAtHome();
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

        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenCoinShop();
            game.AssertOnTop(CanvasShop.Instance);
            if (way == "escape")
                game.Press(Key.Escape);
            else
                game.Tap(way == "tile" ? Watch : CanvasButtonBack.Instance.buttonBack);
            Assert.True(game.Settle().Shows("Watch a video to get 20 free coins!"));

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
