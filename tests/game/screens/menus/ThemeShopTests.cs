/*
 * Plays through previewing, buying and choosing themes in the theme list, and checks both what is
 * on screen and what is saved. A tap on a card the player does not own opens a preview, which
 * already changes the current theme, while the saved theme changes only with a purchase or a
 * choice. The tests therefore compare Current with DataManager where the two may differ. Most
 * moves settle before the next one; the tests about fades leave that out on purpose, to act while
 * a screen is still changing.
 */
namespace Tavolin.Tests.Menus;

public class ThemeShopTests
{
    // The first theme is free and in use; the tests buy the next two.
    private static readonly ThemeInfo First = Shipped.Themes[0];
    private static readonly ThemeInfo Second = Shipped.Themes[1];
    private static readonly ThemeInfo Third = Shipped.Themes[2];

    private static int SecondPrice => Second.themePrice;

    /// <summary>
    /// The theme being shown at this moment, which during a preview is not the saved one.
    /// </summary>
    private static string Current => ControlTheme.Instance.GetCurrentTheme().themeName;

    /// <summary>
    /// More than one preview can exist while an earlier one fades out, so the last one found is
    /// used. It is looked up afresh at each use and should not be kept across moves.
    /// </summary>
    private static CanvasThemePreview Preview => CanvasTheme.Instance.FindAll<CanvasThemePreview>()[^1];

    [Fact]
    public void APlayerWhoIsShortEarnsTheCoinsBuysTheThemeAndKeepsIt()
    {
        // Short by exactly one video's reward, so a single video brings the balance to the price
        // and the purchase brings it to 0.
        using var game = GameRun.AtHome(new GameSetup { Coins = SecondPrice - Economy.Video });
        game.WaitForVideo();
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card(Second.themeName));
        game.TapAndSettle(Preview.buttonUnlock);
        game.AssertOnTop(CanvasShop.Instance);

        game.TapText("Watch");
        game.TapText("Get coins");
        game.WatchVideo();
        game.TapText($"Claim +{Economy.Video}");
        game.Until(() => game.Main.GetGold() == SecondPrice);
        game.Settle().AssertOnTop(CanvasTheme.Instance);
        // The theme is still only previewed here: earning the coins returns the player to the
        // preview, and the unlock button must be tapped again.
        Assert.Equal(Second.themeName, Current);

        game.TapAndSettle(Preview.buttonUnlock);
        game.Settle();
        Assert.Equal(-35, game.Root.Find<PopBoxThemeUnlock>()!.Find<ImageThemeUnlock>()!.rect1.Rotation, 0.01f);
        game.TapText("OK");
        game.AssertAtHome();

        // The game is killed rather than closed, so the purchase must already have been stored
        // when it was made.
        using var later = game.Restart(kill: true);
        Assert.Equal((Second.themeName, 0), (Current, later.Main.GetGold()));
        later.TapAndSettle(CanvasMain.Instance.rectTheme);
        later.TapAndSettle(Card(First.themeName));
        later.AssertAtHome();
        Assert.Equal(0, DataManager.LoadCurrentTheme(-1));
        // Compares the whole list of flags: true for indexes 0 and 1, false for every later theme.
        Assert.Equal(Shipped.Themes.Select(theme => theme.index <= 1), DataManager.LoadThemeUnlock());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackLeadsFromTheCoinShopThroughThePreviewAndTheListHome(bool hasVideo)
    {
        // One coin too few, so the unlock button leads to the coin shop instead of buying.
        using var game = GameRun.AtHome((hasVideo ? new GameSetup() : MenuSteps.NoVideos) with { Coins = SecondPrice - 1 });
        game.Until(() => game.Main.IsRewardLoaded() == hasVideo);
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card(Second.themeName));
        game.TapAndSettle(Preview.buttonUnlock);

        game.GoBack();
        // When a video is ready there is one more layer to leave before the preview is on top
        // again.
        if (hasVideo)
            game.Press(Key.Escape);
        game.Settle().AssertOnTop(CanvasTheme.Instance);
        Assert.True(game.CanTap(Preview.buttonUnlock));
        Assert.Null(game.Root.Find<BlackBackground>());
        // The preview shows the second theme while the saved index is still 0.
        Assert.Equal((Second.themeName, 0), (Current, DataManager.LoadCurrentTheme(-1)));

        game.GoBack();
        game.AssertOnTop(CanvasTheme.Instance);
        Assert.True(game.CanTap(Card(Second.themeName)));
        // Leaving the preview restores the first theme and costs nothing.
        Assert.Equal((First.themeName, SecondPrice - 1), (Current, game.Main.GetGold()));

        game.GoBack();
        game.AssertAtHome();
    }

    [Fact]
    public void AThemeTappedWhileAnotherPreviewFadesIsTheOneThatIsBought()
    {
        const int coins = 5000;
        using var game = GameRun.AtHome(new GameSetup { Coins = coins });
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card(Second.themeName));
        // No settling after Escape, so the next card is tapped as soon as it can be, while the old
        // preview may still exist.
        game.Press(Key.Escape);
        game.TapAndSettle(Card(Third.themeName));

        game.Tap(Preview.buttonUnlock);
        // The second tap goes to the button's position, whatever now lies there. The balance must
        // drop by the third theme's price just once.
        game.Tap(Preview.buttonUnlock.CanvasRect.Center);
        Assert.Equal((Third.themeName, coins - Third.themePrice), (Current, game.Main.GetGold()));
    }

    [Fact]
    public void AListReopenedInMidFadeMarksTheThemeJustChosen()
    {
        using var game = GameRun.AtHome(new GameSetup { Theme = 1 });
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        // A plain Tap does not settle, so the list is reopened while it is still closing.
        game.Tap(Card(First.themeName));
        game.Main.ShowCanvasTheme();

        Assert.Contains(game.Settle().VisibleTexts, text => text.Value == "In use" && text.IsUnder(Card(First.themeName)));
    }

    [Fact]
    public void APurchaseAfterMidnightShowsBothBoxesAndEndsAtHome()
    {
        using var game = GameRun.AtHome(new GameSetup { Coins = SecondPrice });
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.TapAndSettle(Card(Second.themeName));
        // The day changes after the home screen was reached, so the daily gift becomes due during
        // the purchase and must wait until the unlock box is closed.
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
        var last = Shipped.Themes[^1];
        using var game = GameRun.AtHome(new GameSetup { Theme = last.index, Unlock = 20 });
        game.ShowBanner();
        game.TapAndSettle(CanvasMain.Instance.rectTheme);
        game.Settle();

        // The card's lower edge must lie at least a banner's height above y = -960 and no higher
        // than 0, without any scrolling by the player.
        Assert.InRange(Card(last.themeName).CanvasRect.Min.Y, -960 + ControlAds.BannerHeight, 0);
        game.Wheel(CanvasTheme.Instance, 20);
        Assert.True(game.Settle().CanTap(Card(First.themeName)));
    }

    /// <summary>
    /// Single makes a missing card or two cards of the same name fail here, not later at the tap.
    /// </summary>
    private static ThemeItem Card(string name) => CanvasTheme.Instance.FindAll<ThemeItem>().Single(card => card.Name == name);
}
