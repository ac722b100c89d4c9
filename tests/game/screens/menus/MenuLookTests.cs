/*
 * Walks through the menus in a running game and checks that text on each screen is shown whole.
 * Each test starts a game at home with a chosen theme and progress, opens one screen after
 * another, and hands each to its local Look function. Look lets game time pass, takes a
 * screenshot, and fails if a visible text overflows or holds the marker for a missing translation.
 * The order of moves matters, because each screen is opened from wherever the last one left the
 * player.
 */
namespace Tavolin.Tests.Menus;

public class MenuLookTests
{
    [Theory]
    [InlineData(LanguageId.English, 0, 3)]
    [InlineData(LanguageId.French, 2, 23)]
    [InlineData(LanguageId.Spanish, 3, 99)]
    public void EveryLabelOfTheMenusFits(LanguageId language, int theme, int unlock)
    {
        using var game = GameRun.AtHome(new GameSetup { Language = language, Theme = theme, Unlock = unlock, Coins = 320 });
        // English runs without the banner, so the three cases cover layouts both with and without
        // it.
        if (language != LanguageId.English)
            game.ShowBanner();

        game.Main.ShowCanvasLevel();
        Look("levels");
        var row = CanvasLevel.Instance.Find<LevelRow>(includeInactive: true)!;
        // One row is refilled with every clue in turn, which tests them all without scrolling the
        // list. Index counts from 0, so the first label begins "1: ".
        foreach (var (level, clue) in game.Main.GetTips().Index())
        {
            row.Fill($"{level + 1}: {clue}", isOpen: true, isCurrent: true);
            Assert.False(row.tipsText.Overflows, clue);
        }

        game.GoBack();
        game.Main.DailyChallengeInfo.time = Clock.Now;
        CanvasCalendar.SaveMonth(MonthWithStars());
        // Only the French case has theme 2, so it alone opens the calendar with the other request
        // source.
        CanvasCalendar.Instance.ShowCanvasCalendar(
            theme == 2 ? CanlendarRequestSource.ChallengeStop : CanlendarRequestSource.Main);
        Look("calendar");
        game.GoBack();

        game.Main.ShowCanvasTheme();
        Look("themes");
        CanvasTheme.Instance.ShowPreview(GameConfig.Current.theme.themeInfos[1]);
        Look("preview");
        CanvasTheme.Instance.Find<CanvasThemePreview>()!.OnClickUnlockButton();
        Look("unlock");
        game.Press(Key.Escape);
        game.OpenCoinShop();
        Look("shop");
        game.UseUpVideo();
        Look("shop-novideo");
        Assert.False(game.Main.IsRewardLoaded());

        void Look(string name)
        {
            game.Advance(name == "levels" ? 2.8f : 1.5f);
            game.Screenshot($"menu-{name}-{language}");
            Assert.DoesNotContain(
                game.VisibleTexts, text => text.Overflows || text.Value.Contains(LocalizationManager.MissingText));
        }
    }

    /// <summary>The screens a player passes through most, in each theme, with the banner and without it.</summary>
    [Theory]
    [MemberData(nameof(ThemesWithAndWithoutBanner))]
    public void TheMainScreensReadWholeInEveryTheme(int theme, bool banner)
    {
        // Without the banner, adverts start at a level the player has not reached.
        using var game = GameRun.AtHome(new GameSetup
        {
            Theme = theme,
            Unlock = 20,
            Coins = 320,
            Config = config => config.ads.EnableLevel = banner ? 1 : 100,
        });
        if (banner)
            game.ShowBanner();
        Look("home");
        game.Main.ShowCanvasLevel();
        Look("levels");
        game.GoBack();
        game.Main.ShowCanvasTheme();
        Look("themes");
        game.OpenCoinShop();
        Look("shop");

        void Look(string name)
        {
            game.Advance(name == "levels" ? 2.8f : 1.5f);
            game.Screenshot($"theme-{theme}-{(banner ? "banner" : "plain")}-{name}");
            // Checked on each screen, so a banner that vanishes or turns up during the walk fails
            // the test too.
            Assert.Equal(banner, ControlAds.Instance.IsBannerVisibility);
            Assert.DoesNotContain(
                game.VisibleTexts, text => text.Overflows || text.Value.Contains(LocalizationManager.MissingText));
        }
    }

    public static TheoryData<int, bool> ThemesWithAndWithoutBanner() =>
        new(Enumerable.Range(0, 5).SelectMany(theme => new[] { (theme, false), (theme, true) }));

    private static MonthCollectInfo MonthWithStars()
    {
        var month = MonthCollectInfo.Default;
        // The index counts from 0 within the first 20 days, so the stars fall on indexes 1, 5, 9,
        // 13 and 17.
        foreach (var day in month.infos.Take(20).Where((_, index) => index % 4 == 1))
            day.starCollected = true;
        return month;
    }
}
