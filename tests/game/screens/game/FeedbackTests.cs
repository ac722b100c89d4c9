/*
 * Tests the signs that answer a move on the board: flying and thrown labels, praise, the button of
 * a found word and the marker. Most tests add the node in question to a run of their own; the test
 * of chance plays whole moves instead and looks for praise. Until gives the seconds that passed
 * since its own call, so each wait is measured from the end of the one before.
 */
using Tavolin.Search;
using Tavolin.Tests.Flow;

namespace Tavolin.Tests.Screens;

public class FeedbackTests
{
    [Fact]
    public void AFlyingLabelKeepsItsSizeLandsExactlyAndGoesAfterItsDelay()
    {
        using var run = new TestRun();
        var label = run.Root.Add(new Node { Scale = 2 }).Add(new TextMove());
        var landed = false;

        label.Move("A", [0.5f, 0.5f], [Vector2.Zero, Vector2.UnitX, Vector2.One], 0.5f, 1, () => landed = true);
        Assert.Equal(0.5, run.Until(() => landed), 0.04);

        Assert.Equal(Vector2.One, label.WorldPosition);
        // The parent doubles the scale, yet the height in the world stays 0.5.
        Assert.Equal(0.5, label.PreferredSize.Y * label.WorldScale.Y, 0.001);
        Assert.Equal(1, run.Until(() => label.IsDestroyed), 0.04);
    }

    [Fact]
    public void AThrownLabelFallsOffTheFarSide()
    {
        using var run = new TestRun();
        var label = run.Root.Add(new TextMove());

        label.Remove("A", 0.5f, Vector2.Zero, Palette.Ink);
        run.Advance(0.5f);

        Assert.True(label is { X: > 200, Rotation: < 0 });
        run.Until(() => label.IsDestroyed, limit: 1);
    }

    [Fact]
    public void PraiseShowsInThePlayersLanguageAndRemovesItself()
    {
        using var run = GameRun.InLevel(3, new GameSetup { Language = LanguageId.French });
        var praise = ControlGame.Instance.canvasAnimation1.Add(new ImageGreat());

        praise.Show(CanvasGameText.Instance.rectUnbelievable.WorldPosition);
        run.Advance(0.4f);
        run.Screenshot("board-praise");

        Assert.Matches("^jiangli[1-6]$", praise.imageText.GameImage.Sprite!.Name);
        // 0.4 s have passed already, so the praise lasts about 1.2 s in all.
        Assert.Equal(0.8, run.Until(() => praise.IsDestroyed), 0.06);
    }

    [Theory]
    [InlineData("BANANA", true)]
    [InlineData("CAT", false)]
    [InlineData("CAT DOG", true)]
    [InlineData("CAT bonus DOG", true)]
    [InlineData("CAT miss DOG", false)]
    [InlineData("CAT DOG HEN BANANA", false)]
    public void PraiseComesByChanceForALongWordOrTwoInARowButNeverForTheLast(string moves, bool mayPraise)
    {
        // Six seeds show the chance: where praise is possible, both outcomes must turn up, and
        // false sorts before true; otherwise all six must be false.
        Assert.Equal(mayPraise ? [false, true] : [false], Enumerable.Range(0, 6).Select(IsLastMovePraised).Distinct().Order());

        bool IsLastMovePraised(int seed)
        {
            // The digits place the letters: tiles 21, 12 and 11 hold E, G and O, so the bonus move
            // spells EGO from parts of HEN and DOG.
            var group = Layouts.Group("CAT 00 01 02", "DOG 10 11 12", "HEN 20 21 22", "BANANA 30 31 32 33 23 13");
            using var run = Layouts.Resume(Layouts.Game(group), new GameSetup { Host = new TestHost { Seed = seed } });
            foreach (var move in moves.Split(' '))
            {
                // Earlier praise must be gone before the last move, as the check at the end cannot
                // tell them apart.
                run.Settle().Settle();
                _ = move switch
                {
                    "bonus" => run.Trace(run.Tiles("21 12 11")),
                    "miss" => run.TraceMiss(),
                    _ => run.TraceWord(move),
                };
            }

            return run.Root.Find<ImageGreat>() is not null;
        }
    }

    [Fact]
    public void AFoundWordsButtonOpensItsMeaningAndAMarkerOffersOne()
    {
        using var run = GameRun.InLevel(3);
        var word = run.WordsLeft()[0];
        var layer = ControlGame.Instance.canvasAnimation1;
        var (button, marker) = (layer.Add(new ButtonComplete()), layer.Add(new ImageCanRemove { Y = 200 }));
        List<string> events = [];
        button.OnButtonShow += events.Add;
        button.OnButtonClick += events.Add;
        button.SetText(word);
        marker.SetWord(word);
        marker.SetButtonEnable(true, blockRaycast: false);
        Assert.False(run.CanTap(button) || run.CanTap(marker));

        button.Show();
        marker.Show();
        Assert.Equal(0.6, run.Until(() => run.CanTap(button)), 0.04);
        run.Settle().Tap(button);
        run.WaitForBox<PopBoxDictionary>();
        // One event from the showing and one from the click, both with the word.
        Assert.Equal([word, word], events);

        run.DismissPrompts().Tap(marker);
        run.WaitForBox<PopBoxAskMean>();
        Assert.Equal(word, CanvasGameText.Instance.AskMeanWord);
    }
}
