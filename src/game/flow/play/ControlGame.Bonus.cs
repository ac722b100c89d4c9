namespace Tavolin.Flow;

public sealed partial class ControlGame
{
    private List<string> listBonusWords = [];
    private int bonusWordsCount;
    private int bonusNeedCount;
    private int bonusGold;

    /// <summary>A new bonus word was counted and stored.</summary>
    public event Action<string>? OnBonusFound;

    /// <summary>A bonus word of this level was traced again.</summary>
    public event Action<string>? OnBonusExist;

    /// <summary>Gives the number of this level's bonus words, and the number counted towards the goal.</summary>
    public event Action<int, int>? OnBonusCountChange;

    private static CanvasBonusWord canvasBonusWord => CanvasBonusWord.Instance;

    public int GetBonusCountCurrent() => listBonusWords.Count;

    public int GetBonusCountTotal() => bonusWordsCount;

    public int GetBonusNeedCount() => bonusNeedCount;

    public int GetBonusGold() => bonusGold;

    public void SetTextBonusCount()
    {
        canvasBonusWord.SetTextProgress(bonusWordsCount, bonusNeedCount);
        OnBonusCountChange?.Invoke(listBonusWords.Count, bonusWordsCount);
    }

    /// <summary>Takes the reached goal off the meter and sets the next one. The caller pays the coins.</summary>
    public void BonusCollect()
    {
        bonusWordsCount -= bonusNeedCount;
        DataManager.SaveBonusWordsCount(bonusWordsCount);
        SetTextBonusCount();

        bonusNeedCount = ContrastStrategy.CalculateBonusWordNeed(bonusNeedCount);
        bonusGold = ContrastStrategy.CalculateBonusReward(bonusGold);
        DataManager.SaveBonusNeedCount(bonusNeedCount);
        DataManager.SaveBonusGold(bonusGold);
        canvasBonusWord.SetTextProgress(bonusWordsCount, bonusNeedCount);
        canvasBonusWord.SetTextBonusGold(bonusGold);
    }

    /// <summary>Opens the panel of this level's bonus words.</summary>
    public void ShowCanvasBonus()
    {
        canvasBonusWord.ClearTextBonusWords();
        listBonusWords.ForEach(canvasBonusWord.AddTextBonusWords);
        canvasBonusWord.MovePlane();
        canvasBonusWord.Show();
    }

    private void LoadBonusMeter()
    {
        bonusWordsCount = DataManager.LoadBonusWordsCount();
        bonusNeedCount = DataManager.LoadBonusNeedCount();
        bonusGold = DataManager.LoadBonusGold();
        canvasBonusWord.SetTextBonusGold(bonusGold);
        SetTextBonusCount();
    }

    private bool CompareListBonusWords(string word) => listBonusWords.Contains(word);

    // A word found on this board stays found even when a newer dictionary has dropped it since.
    private bool IsBonusWord(GameCore.SubLevel subLevel) =>
        IsNew
        && CanvasGuide.Instance.GuideQueueCount == 0
        && (control.CompareListBonusWord(subLevel.SelectWord) || CompareListBonusWords(subLevel.SelectWord))
        && subLevel.GetWordIndex(subLevel.SelectWord) < 0;

    private void CheckBonus(GameCore.SubLevel subLevel)
    {
        var word = subLevel.SelectWord;
        if (CompareListBonusWords(word))
        {
            canvasGameButton.PlayAnimationBonusExist();
            canvasGameText.PlayAnimationVibration();
            Board?.VibrationLetters(subLevel.SelectPoints);
            OnBonusExist?.Invoke(word);
            controlSound.PlayBonusExist();
            return;
        }

        bonusWordsCount++;
        listBonusWords.Add(word);
        SetTextBonusCount();
        DataManager.SaveBonusWordsCount(bonusWordsCount);
        DataManager.SaveListBonusWords(listBonusWords, isClear: false);
        Board?.CollectLetters(subLevel.SelectPoints);
        OnBonusFound?.Invoke(word);
        controlSound.PlayBonusFound();
    }
}
