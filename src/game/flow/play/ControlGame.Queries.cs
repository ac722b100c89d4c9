namespace Tavolin.Flow;

public sealed partial class ControlGame
{
    private HashSet<string> boughtMeanWords = [];

    /// <summary>A deep copy of the board model; null between levels.</summary>
    public GameCore? GetGameCore() => game?.Clone();

    public int GetCurrentSubLevelIndex() =>
        wordDatas is null || game is null ? 0 : Math.Max(0, wordDatas.Count - game.subLevelStack.Count);

    /// <summary>How many words of the current sub-level have been found.</summary>
    public int GetRemovedCount() =>
        game?.CurrentSubLevel is { } subLevel ? subLevel.wordDatas.Count - subLevel.wordExists.Count : 0;

    /// <summary>What the tracing tutorial lifts above its dimmer.</summary>
    public Node?[] GetGuideTransform() => [Board];

    /// <summary>The word that the tutorial traces: the configured one, or another when that cannot be traced now.</summary>
    public string GetGuideWord() => FindGuideWord()?.content ?? "";

    /// <summary>The tiles of <see cref="GetGuideWord"/> in letter order.</summary>
    public Node[] GetLetterTransfroms() => game is not null && Board is not null && FindGuideWord() is { } word
        ? [.. Board.GetLetterRectTransforms(game.CurrentSubLevel.GetWordPoints(word.index))]
        : [];

    public bool IsWordRemoved(string word) => game?.CurrentSubLevel.IsRemoved(word) == true;

    /// <summary>The positions of a word's letters that the player may see.</summary>
    public HashSet<int> GetWordShowLength(string word)
    {
        // Between two boards the list still shows the finished group, which the model has already dropped.
        var isFinished = isWin || game is null || game.CurrentSubLevel.GetWordIndex(word) < 0;
        return isFinished ? [.. Enumerable.Range(0, word.Length)] : game!.CurrentSubLevel.GetHintLetterPos(word);
    }

    public void AddBoughtMeanWords(string buyWord)
    {
        boughtMeanWords.Add(buyWord);
        DataManager.SaveAskMeans(boughtMeanWords, Language, Mode);
    }

    public bool IsBoughtWordMean(string word) => boughtMeanWords.Contains(word);

    private WordData? FindGuideWord()
    {
        if (game?.CurrentSubLevel is not { } subLevel)
            return null;

        var configured = LocalizationManager.Instance.LanguageInfo.guideWord.ElementAtOrDefault(GetCurrentSubLevelIndex());
        // The configured word unless it is frozen, else the first that is not; a word is skipped once its index has been
        // seen. Plain loops, as queries over these keys would be compiled at run time.
        var seen = new HashSet<int>();
        foreach (var (pos, tip) in subLevel.GetTipsMap())
        {
            if (tip == GameCore.Tips.Ice)
                seen.Add(pos.x);
        }

        WordData? first = null;
        foreach (var word in subLevel.wordExists)
        {
            if (!seen.Add(word.index))
                continue;
            if (word.index == configured)
                return word;
            first ??= word;
        }

        return first;
    }
}
