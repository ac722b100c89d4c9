/*
 * Tests the home screen: the play button, the bottom buttons and the logo. Most runs start at home
 * with chosen progress, language or theme, while the logo test builds its run by hand to go
 * through loading. Positions are in canvas units measured from the centre, with y pointing up.
 */
namespace Tavolin.Tests.Menus;

public sealed class HomeTests
{
    [Theory]
    [InlineData(LanguageId.English, 299, 0, "Level 300")]
    [InlineData(LanguageId.French, 5, 1, "Niveau 6")]
    [InlineData(LanguageId.Spanish, 99, 3, "Nivel 100")]
    public void The_play_button_starts_the_level_it_names(LanguageId language, int unlock, int theme, string label)
    {
        using var run = GameRun.AtHome(new() { Language = language, Unlock = unlock, Theme = theme });
        run.Screenshot($"home-{language}");
        Assert.DoesNotContain(run.VisibleTexts, text => text.Overflows);
        // The canvas is 1920 high here, so 1340 from the top is 960 - 1340 = -380 from the centre.
        Assert.Equal(new Vector2(0, 960 - 1340), CanvasMain.Instance.startAndDaily.buttonStart.CanvasPosition);

        run.TapText(label);
        Assert.Equal((ControlCanvasState.Other, unlock), (run.State, run.Main.GetLevel(GameMode.Normal)));
    }

    [Fact]
    public void Progress_beyond_the_set_is_closed_and_the_play_button_opens_the_level_list()
    {
        // Levels count from zero, so progress equal to the level count is one past the last level.
        // It must be stored as the last level with the set marked complete.
        using var run = GameRun.AtHome(new() { Unlock = Shipped.LevelCount(LanguageId.English) });
        run.Tap(CanvasMain.Instance.startAndDaily.buttonStart);

        Assert.Same(CanvasLevel.Instance.gameCanvas, ControlCanvas.Instance.PeekCanvas());
        Assert.Equal(Shipped.LastLevel(LanguageId.English), DataManager.LoadUnlock(LanguageId.English, GameMode.Normal));
        Assert.True(DataManager.LoadIsAllComplete(LanguageId.English, GameMode.Normal));
    }

    [Fact]
    public void The_bottom_buttons_make_room_for_a_banner_that_comes_while_they_slide_in()
    {
        using var run = GameRun.AtHome(new() { Unlock = 20 });
        Node[] buttons = [CanvasMain.Instance.rectTheme, CanvasMain.Instance.rectLevels];
        run.Screenshot("home-banner");
        // The banner lifts the buttons by 130, from -790 to -660.
        Assert.All(buttons, button => Assert.Equal(-790 + 130, button.CanvasPosition.Y, 0.5f));

        // No time passes before the next check, so the buttons have to drop back at once.
        ControlAds.Instance.SetBannerVisibility(false);
        Assert.All(buttons, button => Assert.Equal(-790, button.CanvasPosition.Y, 0.5f));
    }

    [Theory]
    [InlineData(540, 1170, 219.375f, 1.21875f)]
    [InlineData(720, 960, 180, 1440 / 1080f)]
    public void The_logo_glides_from_the_loading_screen_within_the_canvas(int width, int height, float y, float scale)
    {
        var setup = new GameSetup { Host = new TestHost { ScreenSize = new Vector2(width, height) } };
        setup.StoreProgress();
        using var run = new GameRun(setup);
        run.Until(() => run.State == ControlCanvasState.Main);
        var logo = CanvasMain.Instance.logoAnimation;
        Assert.Equal(y, logo.Y, 1f);
        Assert.Equal(scale, logo.Scale, 0.01f);

        // The first pass looks at the logo as home appears, the second after everything has
        // settled.
        for (var step = 0; step < 2; step++, run.Settle())
        {
            run.Screenshot($"home-{width}x{height}-{step}");
            Assert.All(logo.FindAll<Image>(), image => Assert.InRange(image.CanvasRect.Max.X, -540, run.Root.Width / 2));
        }
    }

    [Fact]
    public void The_letters_jump_in_a_wave_when_asked_to()
    {
        using var run = GameRun.AtHome();
        var logo = CanvasMain.Instance.logoAnimation;
        var letters = logo.FindAll<Animator>();
        logo.StartRoutine(logo.LetterJump());
        var jumped = new HashSet<Animator>();
        run.Until(() =>
        {
            // Letters are up at different moments, so those seen above 10 are gathered until all
            // 18 have jumped.
            jumped.UnionWith(letters.Where(letter => letter.Node.Y > 10));
            return jumped.Count == "PELLORANWORDSEARCH".Length;
        }, limit: 4);
    }
}
