/*
 * Checks that the theme control fits stored values to the configured themes, restyles what is on
 * the canvas and stores a choice but not a preview. Each test opens a run at home, drives the
 * shared ControlTheme instance, and compares it with the stored data or with the sprites then
 * shown.
 */
namespace Tavolin.Tests.Flow;

public sealed class ThemeTests
{
    private static ControlTheme Control => ControlTheme.Instance;

    private static ThemeInfo[] Themes => GameConfig.Current.theme.themeInfos;

    [Theory]
    [InlineData("the second", "11", 1)]
    [InlineData("one past the last", "1010101010101010", 0)]
    [InlineData("none", "1", 0)]
    public void WhatIsStoredIsFittedToTheConfiguredThemes(string stored, string flags, int current)
    {
        using var run = GameRun.AtHome();
        // Themes.Length is one past the last index, so it must fall back to theme 0, just as -1
        // does.
        DataManager.SaveCurrentTheme(stored switch { "the second" => 1, "none" => -1, _ => Themes.Length });
        DataManager.SaveThemeUnlock(flags.Select(flag => flag == '1'));

        Control.Init();

        Assert.Equal(current, Control.GetCurrentTheme().index);
        // The expected flags have one character per theme: "11" is padded with zeros, and a longer
        // string is cut to Themes.Length.
        var unlocked = flags.PadRight(Themes.Length, '0')[..Themes.Length];
        Assert.Equal(unlocked, string.Concat(Control.GetUnlockThemes().Select(flag => flag ? '1' : '0')));
    }

    [Fact]
    public void APreviewRestylesEverythingButIsStoredOnlyWhenChosen()
    {
        using var run = GameRun.AtHome();
        var changes = 0;
        Control.OnThemeChange += () => changes++;

        Control.ChangeTheme(Themes[1], isPreview: true);
        run.Frame(3);
        Control.ChangeTheme(Themes[2], isPreview: true);
        run.Settle();

        var background = Assert.Single(CanvasBackground.Instance.FindAll<BackgroundContent>());
        Assert.Equal(("background2", 1), (background.Sprite?.Name, background.Alpha));
        Assert.Same(Resources.Require<Sprite>("Themes/UI/UI2/RoundButton"), CanvasButtonBack.Instance.buttonBack.Sprite);
        Assert.Equal((Color.Hex(0x8161F2), 2, 0), (Control.ThemeColor, changes, DataManager.LoadCurrentTheme(0)));

        // Theme 2 is already on show as a preview, so choosing it raises no third change and just
        // moves the stored index from 0 to 2.
        Control.ChangeTheme(Themes[2], isPreview: false);
        Assert.Equal((2, 2), (changes, DataManager.LoadCurrentTheme(0)));
    }

    [Fact]
    public void ASpriteThatOneThemeLacksComesBackWithTheNext()
    {
        using var run = GameRun.AtHome();
        var image = run.Root.Add(new ThemedImage(ThemedArt.Tile));
        run.Frame();

        // No tile sprite is found for index 99, so the image goes blank until a complete theme is
        // loaded.
        Control.LoadTheme(new ThemeInfo { indexTheme = 99 });
        image.imageTheme.RefreshThemeUI();
        Assert.Null(image.Sprite);

        Control.ChangeTheme(Themes[3], isPreview: true);
        Assert.Same(Resources.Require<Sprite>("Themes/UI/UI3/Tile"), image.Sprite);
    }
}
