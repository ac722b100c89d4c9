namespace Tavolin.Flow;

public sealed partial class ControlGame
{
    private const int ShortestPath = 2;
    private const int LongestPlainWord = 5;
    private const float PraiseChance = 0.5f;

    private int selectCount;

    /// <summary>Whether the last checked path was a word of the level. Bonus words and single tiles leave it alone.</summary>
    private bool successFlag;

    /// <summary>A word of the level was found.</summary>
    public event Action<string>? OnWordVaild;

    /// <summary>A path spelt nothing that counts.</summary>
    public event Action<string>? OnWordInvaild;

    private LetterSubArea? Board => letterArea?.CurrentSubArea;

    /// <summary>The pointer has come onto a tile: the path grows to it, or goes back to it.</summary>
    public void SetTouchPoint(IntVector2 point)
    {
        if (game?.CurrentSubLevel is { } subLevel && subLevel.UpdateSelectPoints(point))
            UpdateSelect(subLevel);
    }

    protected override float UntilFrameWork =>
        isStart && !ControlInput.IsTouching && game is { IsWin: false, CurrentSubLevel.SelectPoints.Count: > 0 } ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (isStart && !ControlInput.IsTouching && game is { IsWin: false, CurrentSubLevel.SelectPoints.Count: > 0 })
            CheckSelectEnd();
    }

    private void UpdateSelect(GameCore.SubLevel subLevel)
    {
        if (Board is null)
            return;

        var count = subLevel.SelectPoints.Count;
        controlSound.PlaySoundAt(count > selectCount ? controlSound.clipsSelect : controlSound.clipsCancelSelect, count - 1);
        selectCount = count;

        var tiles = Board.UpdateSelectLetters(subLevel.SelectPoints);
        if (count == 0)
            canvasGameText.HideSelectText();
        else
            canvasGameText.SetSelect(tiles);
    }

    private void ClearSelectPoint(GameCore.SubLevel subLevel)
    {
        if (subLevel.ClearSelectPoints())
            UpdateSelect(subLevel);
    }

    private void ClearSelectPointImmediate(GameCore.SubLevel subLevel)
    {
        if (!subLevel.ClearSelectPoints() || Board is null)
            return;

        Board.UpdateSelectLetters([]);
        canvasGameText.HideSelectTextNow();
    }

    /// <summary>Judges the selection, and moves the level on from there.</summary>
    private void CheckSelectEnd()
    {
        if (game is null)
            return;

        var subLevel = game.CurrentSubLevel;
        if (subLevel.SelectPoints.Count < ShortestPath)
        {
            ClearSelectPointImmediate(subLevel);
            return;
        }

        CheckSelectWord(subLevel);
        if (game.IsWin)
        {
            GameWin();
        }
        else if (subLevel.IsWin)
        {
            UpdateCurrentSubLevel();
        }
        else
        {
            ClearSelectPoint(subLevel);
            if (!subLevel.CheckGameVaild())
                Shuffle(subLevel);
        }
    }

    private void CheckSelectWord(GameCore.SubLevel subLevel)
    {
        if (subLevel.selectWordData is { } word)
            RemoveWord(subLevel, word);
        else if (IsBonusWord(subLevel))
            CheckBonus(subLevel);
        else
            Miss(subLevel);
    }

    private void RemoveWord(GameCore.SubLevel subLevel, WordData word)
    {
        canvasGameText.GetLetterPositionAndSize(word.index, out var targets);
        var swapMap = subLevel.RemoveSelectWord();
        canvasGameText.ShowWordButton(word.index, true);
        canvasGameText.HideSelectText();

        var melted = subLevel.CheckClearIce();
        Board?.ClearIce(melted);
        Board?.SwapLetterDatas(swapMap);
        Board?.RemoveSelectLetters(subLevel.SelectPoints, targets);
        canvasGameText.ClearIce(melted);
        if (word.index == subLevel.hintIndex)
            ClearMagnifiter(subLevel);

        OnWordVaild?.Invoke(word.content);
        controlSound.PlayRight();
        successFlag = true;
        GameSave();
        // A board just emptied leaves nothing to remind of until the next board takes its place.
        if (Mode != GameMode.DailyChallenge)
            ControlNotification.Instance.SetHintWord(subLevel.IsWin ? "" : subLevel.GetHint());
        QuitRemoveWordGuide();
    }

    private void QuitRemoveWordGuide()
    {
        if (CanvasGuide.Instance.PeekCurrentGuide() != GuideType.RemoveWord)
            return;

        // Quitting clears the pending step. Stored again, it brings the hand back once more, on the second board.
        CanvasGuide.Instance.QuitGuide();
        if (GetCurrentSubLevelIndex() == 0)
            DataManager.SaveGuideInfo(GuideType.RemoveWord, Mode);
    }

    private void Miss(GameCore.SubLevel subLevel)
    {
        successFlag = false;
        canvasGameText.PlayAnimationShake();
        Board?.ShakeLetters(subLevel.SelectPoints);
        OnWordInvaild?.Invoke(subLevel.SelectWord);
        controlSound.PlayMistake();
    }

    /// <summary>Now and then praises a long word, or the second of two in a row.</summary>
    private void CheckImageGreat(string word)
    {
        if (game is { IsWin: false } && (word.Length > LongestPlainWord || successFlag) && Chance.Range(0, 1) > PraiseChance)
            ShowImageGreat();
    }

    private void ShowImageGreat() => canvasAnimation1.Add(new ImageGreat()).Show(canvasGameText.rectUnbelievable.WorldPosition);

    private void UpdateCurrentSubLevel()
    {
        if (game is null || letterArea is null)
            return;

        game.UpdateCurrentSubLevel();
        if (Mode != GameMode.DailyChallenge)
            ControlNotification.Instance.SetHintWord(game.CurrentSubLevel.GetHint());
        letterArea.UpdateCurrentSubArea(
            firstShow: false,
            WhileShown(letterArea, canvasGameText.UpdateCurrentLetterTextSubArea),
            WhileShown(letterArea, () => GuideStrategy.CheckGuide(Mode, control.ShowGuide)));
        GameSave();
    }

    private void Shuffle(GameCore.SubLevel subLevel)
    {
        // A press can wander from the button over the tiles and back; that path would now lie over other letters.
        ClearSelectPointImmediate(subLevel);
        subLevel.Shuffle(Chance.Random);
        Board?.UpdateLetterDatas(subLevel.letterDatas);
        GameSave();
    }
}
