namespace Tavolin.Tests.Menus;

/// <summary>A player's moves between the menus, and what must be on screen after them.</summary>
internal static class MenuSteps
{
    /// <summary>A set-up whose ad client never has a video.</summary>
    public static GameSetup NoVideos => new() { Config = config => config.ads.useDummyClient = true };

    public static void TapAndSettle(this GameRun game, Node control)
    {
        game.Until(() => game.CanTap(control));
        game.Tap(control);
        game.Settle();
    }

    /// <summary>The banner loads after the home screen first shows, and appears at the next check.</summary>
    public static void ShowBanner(this GameRun game)
    {
        game.Until(ControlAds.Instance.IsBannerLoaded);
        game.Main.CheckBanner();
        game.Until(() => ControlAds.Instance.IsBannerVisibility);
    }

    public static void GoBack(this GameRun game) => game.TapAndSettle(CanvasButtonBack.Instance.buttonBack);

    public static void OpenCoinShop(this GameRun game) => game.TapAndSettle(CanvasButtonShop.Instance.buttonShop);

    public static void AssertAtHome(this GameRun game)
    {
        game.Settle();
        Assert.Equal(ControlCanvasState.Main, game.State);
        Assert.Equal(0, ControlCanvas.Instance.Count);
        Assert.True(game.CanTap(CanvasMain.Instance.rectLevels));
        Assert.False(game.IsVisible(CanvasButtonBack.Instance.buttonBack));
    }

    public static void AssertOnTop<T>(this GameRun game, StackedScreen<T> screen) where T : StackedScreen<T>
    {
        Assert.Equal(ControlCanvasState.ControlCanvas, game.State);
        Assert.Same(screen.gameCanvas, ControlCanvas.Instance.PeekCanvas());
        Assert.True(game.IsVisible(screen) && screen.IsInteractable);
        Assert.False(game.IsVisible(CanvasMain.Instance.rectLevels));
    }
}
