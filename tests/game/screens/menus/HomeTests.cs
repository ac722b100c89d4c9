namespace Tavolin.Tests.Menus;

public sealed class HomeTests
{
    [Theory]
    [InlineData(LanguageId.English, 299, 0, "Level 300")]
    [InlineData(LanguageId.French, 5, 1, "Niveau 6")]
    [InlineData(LanguageId.Spanish, 99, 3, "Nivel 100")]
    public void The_play_button_stands_in_its_place_and_starts_the_level_it_names(LanguageId language, int unlock, int theme, string label)
    {
        using var run = GameRun.AtHome(new() { Language = language, Unlock = unlock, Theme = theme });
        run.Screenshot($"home-{language}");
        Assert.DoesNotContain(run.VisibleTexts, text => text.Overflows);
        Assert.Equal(new Vector2(0, 960 - 1340), CanvasMain.Instance.startAndDaily.buttonStart.CanvasPosition);

        run.TapText(label);
        Assert.Equal((ControlCanvasState.Other, unlock), (run.State, run.Main.GetLevel(GameMode.Normal)));
    }
}
