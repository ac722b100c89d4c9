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
        if (language != LanguageId.English)
            game.ShowBanner();

        game.Main.ShowCanvasLevel();
        Look("levels");
        var row = CanvasLevel.Instance.Find<LevelRow>(includeInactive: true)!;
        foreach (var (level, clue) in game.Main.GetTips().Index())
        {
            row.Fill($"{level + 1}: {clue}", isOpen: true, isCurrent: true);
            Assert.False(row.tipsText.Overflows, clue);
        }

        game.GoBack();
        game.Main.DailyChallengeInfo.time = Clock.Now;
        CanvasCalendar.SaveMonth(MonthWithStars());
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

        void Look(string name)
        {
            game.Advance(name == "levels" ? 2.8f : 1.5f);
            game.Screenshot($"menu-{name}-{language}");
            Assert.DoesNotContain(
                game.VisibleTexts, text => text.Overflows || text.Value.Contains(LocalizationManager.MissingText));
        }
    }

    private static MonthCollectInfo MonthWithStars()
    {
        var month = MonthCollectInfo.Default;
        foreach (var day in month.infos.Take(20).Where((_, index) => index % 4 == 1))
            day.starCollected = true;
        return month;
    }
}
