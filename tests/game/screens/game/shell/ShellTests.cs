/*
 * Tests the parts that stay around the screens: the coin button, the home buttons and the black
 * cover. The tests act through taps, keys and language changes, then read the canvas stack, the
 * text overflow flags or the run's state.
 */
namespace Tavolin.Tests.Screens;

public sealed class ShellTests
{
    [Fact]
    public void TheCoinButtonOpensTheShopOnlyOnce()
    {
        using var run = GameRun.AtHome();

        for (var i = 0; i < 3; i++)
        {
            // The repeated taps come 0.2 seconds apart, yet the stack may hold just one canvas,
            // the shop.
            run.Tap(CanvasButtonShop.Instance.buttonShop);
            run.Advance(0.2f);
        }

        Assert.Equal((1, CanvasShop.Instance), (ControlCanvas.Instance.Count, ControlCanvas.Instance.PeekCanvas()?.Node));
    }

    [Fact]
    public void TheCounterHoldsSixDigitsAndTheHomeButtonsFitEveryLanguage()
    {
        using var run = GameRun.AtHome();
        var daily = new ButtonDaily { Position = new Vector2(220, -650) };
        var shelf = run.Root.Add(new Node { SortingOrder = Layers.Shell }.With(new ButtonBible { X = -180, Y = -650 }, daily));
        CanvasButtonShop.Instance.SetGold(888888);

        foreach (var language in ControlLocalization.Instance.LanguageCollection)
        {
            ControlLocalization.Instance.ChangeLanguage(language);
            daily.RefreshImage();
            run.Frame();
            run.Screenshot($"shell-{language}");
            Assert.DoesNotContain(shelf.FindAll<Text>().Append(CanvasButtonShop.Instance.textGold), text => text.Overflows);
            Assert.False(run.Shows(LocalizationManager.MissingText));
            // The daily button carries a text child in English and none in the other languages.
            Assert.Equal(language == LanguageId.English, daily.Find<Text>() is not null);
        }
    }

    [Fact]
    public void TheBlackCoverKeepsAllInputOffUntilItIsRemoved()
    {
        using var run = GameRun.InLevel(20);
        var cover = run.Root.Add(new BlackCover());
        cover.SetContent(new LoadingImage()).Play(1);

        cover.Show();
        // Tapping a position instead of the button sends the tap to whatever lies on top there,
        // which is the cover.
        run.Tap(CanvasButtonBack.Instance.buttonBack.CanvasRect.Center);
        run.Press(Key.Escape);
        Assert.Equal(ControlCanvasState.Game, run.State);

        cover.HideImmediate();
        run.Frame();
        run.Tap(CanvasButtonBack.Instance.buttonBack);
        Assert.Equal(ControlCanvasState.Main, run.State);
    }
}
