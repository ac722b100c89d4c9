/*
 * Checks how boards, word cards and the controls around them look and fit, partly by measuring
 * canvas rectangles and partly through screenshots taken at chosen moments of an animation. Some
 * tests resume boards laid out by hand, others play shipped levels, and one parses the level data
 * to try out each group of a language. The last test guards the idle cost of a board: no
 * allocation and no drawing while it waits for the player.
 */
using static Tavolin.Devaz.GameCore;
using static Tavolin.Tests.Flow.Layouts;

namespace Tavolin.Tests.Flow;

public class BoardLookTests
{
    /// <summary>
    /// Canvas position at which the board in play is centred; the next board has to arrive exactly
    /// here.
    /// </summary>
    private static readonly Vector2 BoardCentre = new(0, -140);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheNextBoardWaitsInTheCornerAndGrowsIntoPlace(int theme)
    {
        // NUT is already found, so four words remain. The tips freeze the last three letters of
        // CHERRY, mark the first letter of PEAR and reveal two places of APPLE, which puts the
        // different tile states into one picture.
        var orchard = Group(
                "APPLE 02 12 23 34 33", "CHERRY 00 10 11 21 22 13", "PEAR 30 31 32 41", "FIG 42 43 44", "NUT 03 04 14")
            .Found(4).Tip(Tips.Ice, 1, 3, 4, 5).Tip(Tips.HintLetter, 2, 0).Tip(Tips.HintPos, 0, 2, 4);
        var wide = Group("BANANA 00 01 02 03 04 05", "ORANGE 10 20 30 40 50 51");
        using var run = Resume(Game(orchard, wide, Pets()), Sharp(theme));
        run.Advance(2);
        // The areas come in the reverse of the order of play, so the last one found is the board
        // in play. Any count but three gives nulls, and the next check fails.
        var (third, second, first) = run.BoardView!.FindAll<LetterSubArea>() is [var a, var b, var c] ? (a, b, c) : default;

        Assert.Equal(Rect.Around(BoardCentre, new Vector2(836)), first.CanvasRect);
        Assert.Equal((0.3f, 0f), (second.Alpha, third.Alpha));
        Assert.True(second.CanvasRect.Min is { X: > 370, Y: > 310 });
        Assert.DoesNotContain(second.FindAll<Letter>(), run.CanTap);
        // The pointer stays down after Hold, so the first picture shows APPLE half traced; the
        // second Hold adds its last two letters and Release completes the word.
        run.Hold(run.Tiles("02 12 23").Select(tile => tile.CanvasPosition));
        run.Advance(0.3f);
        run.Screenshot($"board-states-{theme}");
        run.Hold(run.Tiles("34 33").Select(tile => tile.CanvasPosition));
        run.Release();
        run.Advance(0.6f);
        run.Screenshot($"board-flight-{theme}");

        // With NUT, APPLE and FIG gone, two of five words remain, which is the count at which ice
        // melts.
        run.TraceWord("FIG").Advance(0.3f);
        run.Screenshot($"board-melting-{theme}");
        run.TraceWord().TraceWord().Until(() => run.Board == second);
        run.Advance(0.25f);
        run.Screenshot($"board-switch-{theme}");
        run.WaitForTurn().Settle();
        Assert.Equal((BoardCentre, 1f, 0.3f), (second.CanvasPosition, second.Alpha, third.Alpha));
        Assert.Equal(900, second.CanvasRect.Size.X, 0.1);
        run.UseItem(GameItemType.Hint);
        run.UseItem(GameItemType.Magnifier);
        run.Advance(0.25f);
        run.Screenshot($"board-items-{theme}");

        run.WinLevel().Advance(2);
        run.Screenshot($"board-won-{theme}");
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void EveryGroupFitsTheWordCardLegibly(LanguageId language)
    {
        // Level 99 is used where the language has it, otherwise its last level.
        using var run = GameRun.InLevel(Math.Min(99, Shipped.LastLevel(language)), Sharp(0) with { Language = language });
        run.TraceWord().Advance(3);
        run.Screenshot($"board-{language}");
        // The margin of 0.01 absorbs rounding, so a word that exactly fills the room still passes.
        var room = Rect.Around(run.Root.Find<LetterTextArea>()!.CanvasPosition, LetterTextSubArea.Room).Inflate(0.01f);

        LevelDataParse.LevelParse(DataManager.LoadGameLevelData(language, GameMode.Normal), decrypt: true, out _, out var levels);
        foreach (var group in levels.SelectMany(level => level))
        {
            // The panel is added to the live text area so that its canvas rectangles and scale are
            // those of the real card. It is destroyed before the next group, or the panels would
            // pile up.
            var panel = run.Root.Find<LetterTextArea>()!.Add(new LetterTextSubArea { Anchor = Anchor.Fill });
            panel.Initialize(group, []);
            // Puts the content at X 0, so that the words are measured there whatever offset
            // Initialize leaves.
            panel.Children[0].X = 0;

            var words = panel.FindAll<LetterTextButton>(includeInactive: true);
            // A rectangle equals its intersection with the room just when it lies wholly inside.
            Assert.All(words, word => Assert.Equal(word.CanvasRect, word.CanvasRect.Intersect(room)));
            // A word overlaps itself, so exactly one match means that it touches no other.
            Assert.All(words, word => Assert.Single(words, other => other.CanvasRect.Overlaps(word.CanvasRect)));
            Assert.All(panel.FindAll<Text>(includeInactive: true), text => Assert.True(text.FontSize * text.TotalScale.Y >= 36));
            panel.DestroyImmediate();
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(720, 960)]
    public void NothingOverlapsAroundTheLargestBoardWithTheBannerInAnyWindow(int width, int height)
    {
        // Gives each word a full row, for example "ORANGE 10 11 12 13 14 15", which makes a board
        // of six by six.
        var words = "BANANA ORANGE CHERRY TOMATO PAPAYA QUINCE".Split()
            .Select((word, row) => word + string.Concat(Enumerable.Range(0, 6).Select(column => $" {row}{column}")));
        var setup = new GameSetup { Unlock = 20, Items = 0, Host = new TestHost { ScreenSize = new Vector2(width, height) } };
        using var run = Resume(Game(Group([.. words]), Pets()), setup);
        DataManager.SaveHintCount(3);
        CanvasGameButton.Instance.ShowSkipLevelButton();
        run.Advance(4);
        // Holding ten letters without a release keeps the selection strip on screen, and long,
        // while the parts are measured.
        run.Hold(run.Tiles("00 01 02 03 04 05 15 14 13 12").Select(tile => tile.CanvasPosition));
        run.Settle().Screenshot($"board-largest-{width}x{height}");

        // Joins the images that can really be seen, since a node's own rectangle may differ from
        // what it draws. Aggregate has no seed, so a part without a visible image fails the test.
        Rect Bounds(Node node) => node.FindAll<Image>().Where(image => run.IsVisible(image) && image.ColorAlpha > 0)
            .Select(image => image.CanvasRect).Aggregate((all, next) => all.Union(next));
        var screen = run.Root.CanvasRect;
        Rect[] parts =
        [
            CanvasGameText.Instance.FindAll<Image>().Single(image => image.Sprite == Art.Card).CanvasRect,
            Bounds(run.Root.Find<ImageSelect>()!),
            run.Root.Find<ButtonSkipLevel>()!.CanvasRect,
            run.BoardView!.FindAll<LetterSubArea>()[0].CanvasRect,
            run.Board.CanvasRect,
            Bounds(run.Root.Find<GameButtonContent>()!),
            run.Stage.Overlay.Find<TipBanner>()!.CanvasRect,
        ];
        // Shrinking a part by 0.1 lets neighbours share an edge; the one overlap allowed is that
        // of the part with itself.
        Assert.All(parts, part => Assert.Single(parts, other => other.Overlaps(part.Inflate(-0.1f))));
        // The union with the screen stays equal to the screen unless a part sticks out of it.
        Assert.All(parts, part => Assert.Equal(screen, screen.Union(part.Inflate(-0.1f))));
    }

    [Fact]
    public void ASwitchPastTheLastGroupListsEveryWordOfTheLevelAsFound()
    {
        using var run = GameRun.InLevel(99);
        // The stack holds the group in play at its end, so reversing it gives the order of play.
        var groups = ControlGame.Instance.GetGameCore()!.subLevelStack.AsEnumerable().Reverse().ToList();
        // The first group is listed from the start, so one switch per group is one more than there
        // are groups to move on to.
        groups.ForEach(_ => CanvasGameText.Instance.UpdateCurrentLetterTextSubArea());

        var listed = run.Settle().Root.FindAll<LetterTextButton>();
        Assert.Equal(groups.SelectMany(group => group.wordDatas).Select(word => word.content), listed.Select(word => word.word));
        Assert.All(listed, word => Assert.True(run.CanTap(word) && word.FindAll<Letter>().Count == word.word.Length));
    }

    [Fact]
    public void ABoardThatWaitsForThePlayerAllocatesAndDrawsNothing()
    {
        using var run = GameRun.InLevel(6).TraceWord().TraceMiss();
        // Five seconds let the animations of the found word and the miss end, and the one drawing
        // settles what is pending before the count begins.
        run.Advance(5);
        run.Draw().Dispose();

        var (draws, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 60; frame++)
        {
            run.Stage.Frame(run.FrameTime);
            draws += run.Stage.NeedsDraw ? 1 : 0;
        }
        // The difference is taken before Assert.Equal runs, so what the assertion itself allocates
        // is not counted.
        Assert.Equal((0L, 0), (GC.GetAllocatedBytesForCurrentThread() - before, draws));
    }

    private static GameSetup Sharp(int theme) =>
        new() { Theme = theme, Host = new TestHost { ScreenSize = new Vector2(720, 1280) } };
}
