/*
 * Checks what a stroke over the tiles does: which tiles it selects, what is heard and drawn, and
 * which word, bonus word or mistake comes of it. Boards are laid out by hand so that each stroke
 * has a known outcome, including words that borrow a letter from another word. A test holds the
 * pointer to look at an unfinished path, and traces or drags when the result is what counts.
 */
using static Tavolin.Devaz.GameCore;
using static Tavolin.Tests.Flow.Layouts;

namespace Tavolin.Tests.Flow;

public class TracingTests
{
    [Fact]
    public void APathGrowsAndShrinksWithItsLinesStripAndNotes()
    {
        using var run = Resume(Pets());
        var heard = run.Host.Audio.Heard;
        // Drops the sounds of the start, so that the list holds those of the stroke alone.
        heard.Clear();

        // The path spells C, A, G, N and runs right, then down a diagonal, then straight down,
        // hence line angles of 0, -45 and -90.
        run.Hold(Centres(run, "00 01 12 22"));
        run.Advance(0.3f);
        Assert.Equal("CAGN", Strip(run));
        Assert.Equal([0, -45, -90], run.Board.FindAll<AnchoredLine>().Select(line => MathF.Round(line.Rotation)));

        // Moving back over an earlier tile drops those after it: first N, then G, which leaves CA
        // and one line.
        run.Hold(Centres(run, "12 01"));
        Assert.Equal("CA", Strip(run));
        Assert.Single(run.Board.FindAll<AnchoredLine>());

        run.Release();
        // The number in each sound follows the length of the path: dropping the fourth letter
        // gives CancelSelect3. Letting go of CA is a mistake, since it is no word.
        Assert.Equal("Select1 Select2 Select3 Select4 CancelSelect3 CancelSelect2 Mistake CancelSelect1".Split(), heard);
        Assert.DoesNotContain(run.Board.FindAll<Letter>(), tile => tile.isSelect);
        Assert.Equal(3, run.WordsLeft().Length);

        heard.Clear();
        // A single tile that is tapped is selected and released without counting as a mistake.
        run.Tap(run.Tiles("11")[0]);
        Assert.Equal(["Select1"], heard);
        Assert.False(run.Tiles("11")[0].isSelect);
    }

    [Fact]
    public void OneFastSloppyStrokeTracesADiagonalAndItsTilesLandInTheList()
    {
        using var run = Resume(Group("CAT 00 11 22", "DOG 01 02 12", "HEN 10 20 21"));
        var tiles = run.TilesOf("CAT");
        var slip = new Vector2(36, 36);

        // From a corner of the first tile, where only a press counts, and well to one side of the diagonal.
        run.Drag(tiles[0].CanvasPosition + new Vector2(-20, 74), tiles[2].CanvasPosition + slip);
        Assert.Equal(["DOG", "HEN"], run.WordsLeft());

        run.Advance(0.75f);
        // Comparing both corners checks size as well as position, with a tolerance of 2 units
        // after the flight.
        foreach (var (tile, slot) in tiles.Zip(run.ListedWord("CAT").FindAll<LetterTextButtonItem>()))
        {
            Assert.InRange(Vector2.Distance(tile.CanvasRect.Min, slot.CanvasRect.Min), 0, 2);
            Assert.InRange(Vector2.Distance(tile.CanvasRect.Max, slot.CanvasRect.Max), 0, 2);
        }
    }

    /// <summary>
    /// COT runs over 00, 11 and 02, borrowing the O of DOG. With a later level unlocked, the same
    /// word is a plain miss.
    /// </summary>
    [Theory]
    [InlineData(Level, "found COT, again COT, miss TOC")]
    [InlineData(Level + 1, "miss COT, miss COT, miss TOC")]
    public void ABonusWordCountsOnceAndOnlyOnTheNewestLevel(int unlock, string expected)
    {
        using var run = Resume(Game(Pets()), new GameSetup { Unlock = unlock });
        List<string> events = [];
        ControlGame.Instance.OnBonusFound += word => events.Add("found " + word);
        ControlGame.Instance.OnBonusExist += word => events.Add("again " + word);
        ControlGame.Instance.OnWordInvaild += word => events.Add("miss " + word);

        run.Trace(run.Tiles("00 11 02")).Trace(run.Tiles("00 11 02")).Trace(run.Tiles("02 11 00"));
        Assert.Equal(expected, string.Join(", ", events));

        using var again = run.Restart(kill: true).StartLevel(Level);
        // COT was traced twice but counts once, and the count must come back after the kill.
        var counted = unlock == Level ? 1 : 0;
        Assert.Equal(counted, ControlGame.Instance.GetBonusCountCurrent());
        Assert.Equal(counted, ControlGame.Instance.GetBonusCountTotal());
    }

    [Fact]
    public void AFoundBonusWordThatTheDictionaryDroppedSinceStaysFound()
    {
        // TOC was paid by an earlier dictionary and stored with the board; today's English list lacks it.
        using var run = GameRun.InLevel(Level, new GameSetup
        {
            Unlock = Level,
            Store = () =>
            {
                DataManager.SaveGameData(Game(Pets()));
                DataManager.SaveGameLevel(Level);
                DataManager.SaveListBonusWords(["TOC"], isClear: false);
            },
        });
        List<string> events = [];
        ControlGame.Instance.OnBonusExist += word => events.Add("again " + word);
        ControlGame.Instance.OnWordInvaild += word => events.Add("miss " + word);

        // Makes sure that the dictionary really lacks TOC, or the stored list would not be what is
        // tested.
        Assert.False(run.Main.CompareListBonusWord("TOC"));
        run.Trace(run.Tiles("02 11 00"));
        Assert.Equal("again TOC", string.Join(", ", events));
        Assert.Equal(1, ControlGame.Instance.GetBonusCountCurrent());
    }

    [Fact]
    public void IceIgnoresThePointerAndMeltsWhenTwoWordsRemain()
    {
        // Freezes the A of CAT, so the first trace of that word cannot complete it. Finding DOG
        // leaves two words, the ice melts, and the same trace then succeeds.
        using var run = Resume(Pets().Tip(Tips.Ice, 0, 1));
        var slot = run.ListedWord("CAT").FindAll<LetterTextButtonItem>()[1];

        run.TraceWord("CAT");
        Assert.Equal(3, run.WordsLeft().Length);
        Assert.Equal(Art.SlotIce, slot.Face);

        run.TraceWord("DOG").TraceWord("CAT");
        Assert.Equal(["HEN"], run.WordsLeft());
        Assert.Null(slot.Face);
    }

    [Fact]
    public void IceAndTipsFollowTheLetterWhenAWordIsTracedOverAnothersTile()
    {
        // Four words leave three after the trace, too many for ice to melt by count, so ice
        // missing from the tile must have gone with the letter.
        var group = Group("CAT 00 01 02", "MAP 10 11 12", "HEN 20 21 22", "PIG 30 31 32");
        using var run = Resume(group.Tip(Tips.Ice, 0, 1).Tip(Tips.HintLetter, 1, 1));

        run.Trace(run.Tiles("00 11 02"));

        Assert.Equal(["MAP", "HEN", "PIG"], run.WordsLeft());
        // CAT took the A of MAP from cell 11, so MAP inherits the A at 01 together with its own
        // hint mark.
        var heir = run.Tiles("01")[0];
        Assert.Equal((new IntVector2(1, 1), false, Letter.Status.HintLetter), (heir.DataPos, heir.isIce, heir.CurrentStatus));
        run.TraceWord("MAP").WinLevel();
    }

    [Fact]
    public void ABoardThatAWordHasBrokenIsLaidOutAnewForFree()
    {
        // Once CAT has used the A at 11, MAP is left with the one at 01, two rows from its M at
        // 22, and can no longer be traced.
        using var run = Resume(Group("CAT 00 01 02", "MAP 22 11 20"));
        var coins = run.Main.gold;
        // Laying out the board again must not pass for a Shuffle, so any item event fails the
        // test.
        ControlGame.Instance.OnUseGameItem += type => Assert.Fail($"{type} was used.");

        run.Trace(run.Tiles("00 11 02"));

        Assert.True(run.SubLevel.CheckGameVaild());
        Assert.Equal(coins, run.Main.gold);
        run.WinLevel();
    }

    [Fact]
    public void TheLowerTileOfAPileCanBeTracedAsSoonAsTheTopOneIsFound()
    {
        // Both words have their A in cell 11, one tile on top of the other.
        using var run = Resume(Group("CAT 10 11 12", "MAP 01 11 21"));
        run.Drag(run.TilesOf("CAT"));
        run.Drag(run.TilesOf("MAP"));
        Assert.Empty(run.WordsLeft());
    }

    private static Vector2[] Centres(GameRun run, string cells) => [.. run.Tiles(cells).Select(tile => tile.CanvasPosition)];

    private static string Strip(GameRun run) =>
        string.Concat(run.Root.Find<ImageSelect>()!.FindAll<Letter>().Select(tile => tile.Value));
}
