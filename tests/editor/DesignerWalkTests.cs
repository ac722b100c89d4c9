/*
 * Walks through the editor as a designer would, by pointer and keys. The first test lays out a
 * level, saves it, finds it again in a second editor on the same host, and plays the saved preset
 * in the game. The others cover navigation, the grid size and the message log. The controller is
 * reached through a static instance, so one EditorRun is closed before the next begins.
 */
using static Tavolin.Tests.Editor.EditorRun;

namespace Tavolin.Tests.Editor;

public sealed class DesignerWalkTests
{
    [Fact]
    public void ALayoutMadeByHandIsFoundAgainAndPlayedOnce()
    {
        var host = HostWith(("Levels/Normal/French.txt", "UN;DEUX---Nombres\nÉTÉ;HIVER|MAI;JUIN---Les saisons"));
        float hue;
        using (var run = new EditorRun(host))
        {
            run.Tap(Controller.dropdownLanguage);
            run.Screenshot("editor-languages");
            run.TapText("French");
            run.Load(2);
            Assert.Equal(("Niveau 2-1", "Les saisons"), (Controller.textLevel.Value, Controller.textClue.Value));

            run.LayOutInRows();
            run.Click(Controller.buttonSubNext);
            run.LayOutInRows();
            // The second board is showing now, so this is the slider of MAI. Dragging it 60 units
            // to the right changes the colour of the whole word, which is read from its third
            // letter.
            var slider = Controller.wordManagers[0].slider.CanvasRect;
            run.Drag(slider.Center, slider.Center + new Vector2(60, 0));
            hue = LetterOf(0, 2).colorValue;
            Assert.InRange(hue, 0.2f, 0.5f);
            run.Screenshot("editor-laid-out");

            run.Click(Controller.buttonPreview);
            run.Screenshot("editor-preview");
            run.Click(Controller.buttonSave);
            Assert.Equal("French Normal level 2 preset saved.", Messages[^1]);
            Assert.True(run.Close());
        }

        // The files live on the host and outlast the first editor, so what shows up here was read
        // back from the saved preset.
        using (var run = new EditorRun(host))
        {
            run.Tap(Controller.dropdownLanguage);
            run.TapText("French");
            run.Load(2);
            Assert.Equal("ÉTÉ../HIVER/...../...../.....", Grid);
            Assert.All(Controller.FindAll<Letter>(), letter =>
                Assert.True(Cell(letter.LetterData.index, letter.LetterData.pos).CanvasRect.Contains(letter.CanvasPosition)));
            // The colour was set on the first word of the second board and is expected on the
            // first word of the first. It goes with the place of the word in the list, not with
            // one board.
            Assert.Equal(hue, LetterOf(0, 0).colorValue);
        }

        var preset = host.Files.Read(PathOf("Presets/French/Normal/Level_1.json"));
        // Levels count from 0 here and in the file name, so Level_1 is what the editor calls level
        // 2.
        using var game = GameRun.InLevel(1, new GameSetup
        {
            Language = LanguageId.French,
            BeforeStart = _ => Resources.Replace("LevelsPreset/French/Normal/Level_1", preset),
        });
        // The editor saved five rows, but the game's board has just the two that hold letters.
        Assert.Equal("ÉTÉ../HIVER", Spell(game.SubLevel));
        // The preset serves one game: once the level has started, asking for it again finds
        // nothing.
        Assert.False(LevelPresetStrategy.TryGetLevelPreset(LanguageId.French, GameMode.Normal, 1, isGuide: false, out _));
    }

    [Fact]
    public void NavigationStopsAtTheEndsAndResetTakesTheSizeOnlyWhenBothSidesAreGiven()
    {
        using var run = new EditorRun();
        string TitleAfter(Button button)
        {
            run.Click(button);
            return Controller.textLevel.Value;
        }

        Button[] clicks =
        [
            Controller.buttonSubPrevious, Controller.buttonSubNext, Controller.buttonSubNext, Controller.buttonSubNext,
            Controller.buttonPrevious, Controller.buttonNext, Controller.buttonNext, Controller.buttonNext,
            Controller.buttonPrevious,
        ];
        // Stepping past either end changes nothing, and the previous button on level 1 goes back
        // to its first board, from 1-3 to 1-1.
        Assert.Equal(
            ["1-1", "1-2", "1-3", "1-3", "1-1", "2-1", "3-1", "3-1", "2-1"],
            clicks.Select(button => TitleAfter(button)["Level ".Length..]).ToList());

        run.Enter(Controller.inputFieldWidth, "6");
        run.Click(Controller.buttonReset);
        // With the height missing, the reset keeps five columns: 1040 / 5 = 208.
        Assert.Equal(208, Controller.letterTileArea.LetterSize);

        run.Enter(Controller.inputFieldHeight, "2");
        run.Click(Controller.buttonReset);
        run.Move(LetterOf(1, 0), Cell(1, 5));
        Assert.Equal("....../.....B", Grid);
        // Six columns share the same width of 1040, so the cells shrink and the area does not
        // grow.
        Assert.Equal(1040, Controller.letterTileArea.CanvasRect.Size.X, 0.1f);

        // A number below the first level loads level 1, and the grid returns to five by five.
        run.Load(-4);
        Assert.Equal(("Level 1-1", new IntVector2(5, 5)), (Controller.textLevel.Value, Controller.GetSize()));
    }

    [Fact]
    public void TheLogShowsItsLastFiveLinesAndHidesOnAClick()
    {
        using var run = new EditorRun();
        for (var line = 1; line <= 8; line++)
            LogManager.Log($"line{line}");
        // Compares the last character of each line, so whatever the log puts before the text does
        // not matter.
        Assert.Equal("45678", string.Concat(MessageLog.GetText().Split('\n').Select(line => line[^1])));

        run.Tap(Controller.messageLog);
        Assert.False(run.Shows("line8"));
        run.Tap(Controller.messageLog);
        Assert.True(run.Shows("line8"));
    }
}
