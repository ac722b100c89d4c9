namespace Tavolin.Tests.Menus;

public class ThemeShopTests
{
    private const int OrchidPrice = 300;

    private static string Current => ControlTheme.Instance.GetCurrentTheme().themeName;

    private static CanvasThemePreview Preview => CanvasTheme.Instance.FindAll<CanvasThemePreview>()[^1];

    [Fact]
    public void APlayerWhoIsShortEarnsTheCoinsBuysTheThemeAndKeepsIt()
    {
        using var game = GameRun.AtHome(new GameSetup { Coins = OrchidPrice - 20 });
        game.WaitForVideo();
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card("Orchid"));
        game.TapAndSettle(Preview.buttonUnlock);
        game.AssertOnTop(CanvasShop.Instance);

        game.TapText("Watch");
        game.TapText("Get coins");
        game.WatchVideo();
        game.TapText("Claim +20");
        game.Until(() => game.Main.GetGold() == OrchidPrice);
        game.Settle().AssertOnTop(CanvasTheme.Instance);
        Assert.Equal("Orchid", Current);

        game.TapAndSettle(Preview.buttonUnlock);
        game.Settle();
        Assert.Equal(-35, game.Root.Find<PopBoxThemeUnlock>()!.Find<ImageThemeUnlock>()!.rect1.Rotation, 0.01f);
        game.TapText("OK");
        game.AssertAtHome();

        using var later = game.Restart(kill: true);
        Assert.Equal(("Orchid", 0), (Current, later.Main.GetGold()));
        later.TapAndSettle(CanvasMain.Instance.rectTheme);
        later.TapAndSettle(Card("Meadow"));
        later.AssertAtHome();
        Assert.Equal(0, DataManager.LoadCurrentTheme(-1));
        Assert.Equal([true, true, false, false, false], DataManager.LoadThemeUnlock());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackLeadsFromTheCoinShopThroughThePreviewAndTheListHome(bool hasVideo)
    {
        using var game = GameRun.AtHome((hasVideo ? new GameSetup() : MenuSteps.NoVideos) with { Coins = OrchidPrice - 1 });
        game.Until(() => game.Main.IsRewardLoaded() == hasVideo);
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card("Orchid"));
        game.TapAndSettle(Preview.buttonUnlock);

        game.GoBack();
        if (hasVideo)
            game.Press(Key.Escape);
        game.Settle().AssertOnTop(CanvasTheme.Instance);
        Assert.True(game.CanTap(Preview.buttonUnlock));
        Assert.Null(game.Root.Find<BlackBackground>());
        Assert.Equal(("Orchid", 0), (Current, DataManager.LoadCurrentTheme(-1)));

        game.GoBack();
        game.AssertOnTop(CanvasTheme.Instance);
        Assert.True(game.CanTap(Card("Orchid")));
        Assert.Equal(("Meadow", OrchidPrice - 1), (Current, game.Main.GetGold()));

        game.GoBack();
        game.AssertAtHome();
    }

    [Fact]
    public void AThemeTappedWhileAnotherPreviewFadesIsTheOneThatIsBought()
    {
        using var game = GameRun.AtHome(new GameSetup { Coins = 2000 });
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card("Orchid"));
        game.Press(Key.Escape);
        game.TapAndSettle(Card("Midnight"));

        game.Tap(Preview.buttonUnlock);
        game.Tap(Preview.buttonUnlock.CanvasRect.Center);
        Assert.Equal(("Midnight", 1500), (Current, game.Main.GetGold()));
    }

    [Fact]
    public void AListReopenedInMidFadeMarksTheThemeJustChosen()
    {
        using var game = GameRun.AtHome(new GameSetup { Theme = 1 });
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.Tap(Card("Meadow"));
        game.Main.ShowCanvasTheme();

        Assert.Contains(game.Settle().VisibleTexts, text => text.Value == "In use" && text.IsUnder(Card("Meadow")));
    }

    [Fact]
    public void APurchaseAfterMidnightShowsBothBoxesAndEndsAtHome()
    {
        using var game = GameRun.AtHome(new GameSetup { Coins = OrchidPrice });
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card("Orchid"));
        game.Host.Time.Advance(TimeSpan.FromDays(1));

        game.TapAndSettle(Preview.buttonUnlock);
        game.TapText("OK");
        Assert.True(game.Settle().Shows("Pick your daily gift!"));
        game.Press(Key.Escape);
        game.AssertAtHome();
    }

    [Fact]
    public void TheLastThemeIsInViewAboveTheBannerWhenItIsInUse()
    {
        using var game = GameRun.AtHome(new GameSetup { Theme = 4, Unlock = 20 });
        game.ShowBanner();
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.Settle();

        Assert.InRange(Card("Dunes").CanvasRect.Min.Y, -960 + ControlAds.BannerHeight, 0);
        game.Wheel(CanvasTheme.Instance, 20);
        Assert.True(game.Settle().CanTap(Card("Meadow")));
    }

    private static ThemeItem Card(string name) => CanvasTheme.Instance.FindAll<ThemeItem>().Single(card => card.Name == name);
}
