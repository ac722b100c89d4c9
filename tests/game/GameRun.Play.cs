using static Tavolin.Devaz.GameCore;

namespace Tavolin.Tests;

// Playing a level with the pointer. The model is only read, to learn where the words lie.
public sealed partial class GameRun
{
    /// <summary>A copy of the sub-level that is being played.</summary>
    public GameCore.SubLevel SubLevel =>
        ControlGame.Instance.GetGameCore()?.CurrentSubLevel ?? throw new InvalidOperationException("No level is running.");

    public LetterArea? BoardView => Root.FindAll<LetterArea>().SingleOrDefault(area => !area.IsStartHide);

    public LetterSubArea Board => BoardView?.CurrentSubArea ?? throw new InvalidOperationException("No board is shown.");

    /// <summary>The tiles of a remaining word, in letter order.</summary>
    public List<Letter> TilesOf(string word)
    {
        var subLevel = SubLevel;
        return Board.GetLetterRectTransforms(subLevel.GetWordPoints(subLevel.GetWordIndex(word)));
    }

    /// <summary>The button of a word in the word list that is on screen.</summary>
    public LetterTextButton ListedWord(string word) => Root.FindAll<LetterTextButton>().Last(button => button.word == word);

    /// <summary>Drags over tiles as soon as all of them can be touched.</summary>
    public GameRun Trace(params IReadOnlyList<Letter> tiles)
    {
        Hurry(() => Until(() => tiles.All(tile => tile.Position == Vector2.Zero && CanTap(tile)), what: "the tiles to settle"));
        Drag(tiles);
        return this;
    }

    /// <summary>Traces a remaining word over its own tiles; by default the first that is not frozen.</summary>
    public GameRun TraceWord(string? word = null)
    {
        WaitForTurn();
        word ??= SubLevel.wordExists.Select(data => data.content).First(text => !TilesOf(text).Exists(tile => tile.isIce));
        return Trace(TilesOf(word));
    }

    /// <summary>Traces two neighbouring tiles, which spell nothing.</summary>
    public GameRun TraceMiss()
    {
        WaitForTurn();
        return Trace(FindPaths(2).First());
    }

    /// <summary>Traces a bonus word of three or four letters and returns it; null when there is none beside these.</summary>
    public string? TraceBonusWord(params IReadOnlyCollection<string> except)
    {
        WaitForTurn();
        var subLevel = SubLevel;
        foreach (var path in FindPaths(3).Concat(FindPaths(4)))
        {
            var word = string.Concat(path.Select(tile => tile.Value));
            if (!Main.CompareListBonusWord(word) || subLevel.GetWordIndex(word) >= 0 || except.Contains(word))
                continue;

            Trace(path);
            return word;
        }

        return null;
    }

    /// <summary>
    /// Traces every word that is left, and dismisses the tutorial steps and boxes that come between. It returns in the frame
    /// of the win: the level-complete panel follows three seconds later.
    /// </summary>
    public GameRun WinLevel()
    {
        while (ControlGame.Instance.GetGameCore() is { IsWin: false })
        {
            var left = WordsLeft();
            WaitForTurn().DismissPrompts().TraceWord();
            Assert.Equal(left - 1, WordsLeft());
        }

        return this;

        static int WordsLeft() => ControlGame.Instance.GetGameCore()!.subLevelStack.Sum(subLevel => subLevel.wordExists.Count);
    }

    /// <summary>After a win: closes the advert if one comes, then collects the chapter's gift or presses Next.</summary>
    public GameRun LeaveWonLevel() => Hurry(() =>
    {
        var collect = Translate("Collect");
        Node? WayOn() => CanvasGameText.Instance.GetButtonNextEnable()
            ? CanvasGameText.Instance.Find<ButtonNext>()
            : CanvasGameText.Instance.FindAll<Text>().Find(text => text.Value == collect && IsVisible(text));

        Until(() => Advert is not null || WayOn() is not null);
        if (Advert is not null)
            CloseInterstitial();
        Until(() => WayOn() is { } button && CanTap(button));
        Tap(WayOn()!);
        Until(() => !Main.isShowNext);
    });

    /// <summary>Waits until the level is in play and no board is giving way to another.</summary>
    public GameRun WaitForTurn() =>
        Hurry(() => Until(() => ControlGame.Instance.IsStart() && BoardView is { IsPlayAnim: false }));

    /// <summary>Gets rid of whatever lies over the board, as a player would. The tracing tutorial stays.</summary>
    public GameRun DismissPrompts() => Hurry(() =>
    {
        var guide = CanvasGuide.Instance;
        for (var prompts = 0; Main.UseControlCanvas || guide.GuideQueueCount > 0; prompts++)
        {
            Assert.True(prompts < 10, "The prompts do not end.");
            Advance(SettleTime);
            var step = guide.PeekCurrentGuide();
            if (step == GuideType.RemoveWord && guide.IsGuiding)
                return;

            if (step == GuideType.WordDefinition)
                Tap(Root.FindAll<LetterTextButton>().First(CanTap));
            else if (step != GuideType.None)
                TapText(Translate("Got It"));
            else if (Main.UseControlCanvas)
                Press(Key.Escape);
            Advance(SettleTime);
        }
    });

    /// <summary>Every path of a length over tiles that are not frozen.</summary>
    public IEnumerable<Letter[]> FindPaths(int length)
    {
        var tiles = Board.GetLetterRectTransforms(SubLevel.letterDatas.GetPoints()).FindAll(tile => !tile.isIce);
        return tiles.SelectMany(tile => Extend([tile]));

        IEnumerable<Letter[]> Extend(Letter[] path) => path.Length == length
            ? [path]
            : tiles.Except(path)
                .Where(tile => CommonMethod.IsNext(path[^1].point, tile.point, GameCore.searchDirections))
                .SelectMany(tile => Extend([.. path, tile]));
    }

    /// <summary>Holds the tiles and the word list against the model.</summary>
    public void AssertViewsMatchModel()
    {
        var subLevel = SubLevel;
        var tips = subLevel.GetTipsMap();
        var expected =
            from point in subLevel.letterDatas.GetPoints()
            from data in subLevel.letterDatas[point.x, point.y] ?? []
            let identity = new IntVector2(data.index, data.pos)
            let tip = tips.TryGetValue(identity, out var placed) ? placed : (Tips?)null
            let isMarked = data.index == subLevel.hintIndex && subLevel.magnifiterPos.Contains(data.pos)
            let status = isMarked || tip == Tips.HintLetter ? Letter.Status.HintLetter
                : tip == Tips.HintPos ? Letter.Status.HintPos
                : Letter.Status.Normal
            select (point, identity, data.content.ToString(), tip == Tips.Ice, status);
        Assert.Equal(
            expected,
            Board.FindAll<Letter>().Select(tile => (tile.point, tile.DataPos, tile.Value, tile.isIce, tile.CurrentStatus)));

        foreach (var word in subLevel.wordDatas)
        {
            var button = ListedWord(word.content);
            var filled = string.Concat(button.FindAll<Letter>().Select(tile => tile.Value));
            Assert.Equal(subLevel.IsRemoved(word.content) ? word.content : "", filled);
            foreach (var (pos, slot) in button.FindAll<LetterTextButtonItem>().Index().Where(_ => !button.IsComplete))
            {
                var isHinted = word.index == subLevel.hintIndex && subLevel.hintPos.Contains(pos);
                var isTipped = subLevel.tips!.Contains((new IntVector2(word.index, pos), Tips.HintLetter));
                Assert.Equal(isHinted || isTipped, slot.IsRevealed);
            }
        }
    }
}
