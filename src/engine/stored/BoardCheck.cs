using static Tavolin.Devaz.GameCore;

namespace Tavolin.Devaz;

/// <summary>What is wrong with a model that came from outside, and so what it is still good for.</summary>
public sealed class BoardCheck
{
    private readonly List<string> faults = [];
    private readonly List<UnfinishedWord> unfinishedWords = [];

    internal BoardCheck(GameCore game)
    {
        var stack = game.subLevelStack;
        if (stack.Count == 0)
            faults.Add("the level has no sub-level");

        foreach (var (index, subLevel) in stack.Index())
        {
            if (FindFault(subLevel, isCurrent: index == stack.Count - 1) is { } fault)
                faults.Add($"sub-level {stack.Count - index}: {fault}");
            else
                unfinishedWords.AddRange(FindUnfinishedWords(subLevel, index));
        }

        IsPlayable = IsWellFormed && unfinishedWords.Count == 0 && !game.CurrentSubLevel.IsWin;
    }

    /// <summary>The first contradiction in each sub-level that has one.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The words that cannot be traced, of the sub-levels without a fault.</summary>
    public IReadOnlyList<UnfinishedWord> UnfinishedWords => unfinishedWords;

    /// <summary>Nothing contradicts itself, though letters may still be missing. Good enough to edit.</summary>
    public bool IsWellFormed => faults.Count == 0;

    /// <summary>
    /// Well formed, with every remaining letter on its grid exactly once. Every state of a running game is valid, also the one
    /// just after a word, when the current sub-level may be won or in need of a shuffle.
    /// </summary>
    public bool IsValid => IsWellFormed && unfinishedWords.TrueForAll(word => word.MissingLetters == 0);

    /// <summary>Valid, with a word left to find and every word traceable. Good to play as it stands.</summary>
    public bool IsPlayable { get; }

    public override string ToString() => string.Join("; ", faults.Concat(unfinishedWords.Select(word => word.ToString())));

    private static string? FindFault(SubLevel? subLevel, bool isCurrent) =>
        subLevel is null
            ? "it is missing"
            : FindWordFault(subLevel, isCurrent) ?? FindGridFault(subLevel) ?? FindHintFault(subLevel) ?? FindTipFault(subLevel);

    private static string? FindWordFault(SubLevel subLevel, bool isCurrent)
    {
        var (all, left) = (subLevel.wordDatas, subLevel.wordExists);
        if (all.Count == 0 || all.Concat(left).Any(word => string.IsNullOrEmpty(word?.content)))
            return "a word is missing";
        if (all.Index().Any(item => item.Item.index != item.Index))
            return "its words are not numbered in order";
        if (left.Exists(word => subLevel.GetWord(word.index) != word.content))
            return "a remaining word is not one of its words";
        if (!AllDifferent(left))
            return "a word remains twice";
        return subLevel.IsWin && !isCurrent ? "it is won before its turn" : null;
    }

    private static bool AllDifferent(List<WordData> words)
    {
        var indexes = new HashSet<int>();
        foreach (var word in words)
        {
            if (!indexes.Add(word.index))
                return false;
        }

        return true;
    }

    private static string? FindGridFault(SubLevel subLevel)
    {
        var unplaced = subLevel.wordExists.SelectMany(word => word.GetLetterDatas()).Select(Describe).ToHashSet();
        foreach (var point in subLevel.letterDatas.GetPoints())
        {
            if (!CommonMethod.TryGetPile(subLevel.letterDatas, point, out var pile))
                continue;
            if (!pile.TrueForAll(letter => letter is not null && unplaced.Remove(Describe(letter))))
                return $"cell ({point.x}, {point.y}) holds a letter that is repeated or belongs to no remaining word";
            if (pile.Exists(letter => letter.content != pile[0].content))
                return $"cell ({point.x}, {point.y}) holds different characters";
        }

        return null;

        static (char, int, int) Describe(LetterData letter) => (letter.content, letter.index, letter.pos);
    }

    private static string? FindHintFault(SubLevel subLevel)
    {
        if (subLevel.hintIndex != -1 && !subLevel.wordExists.Exists(word => word.index == subLevel.hintIndex))
            return "the hint word is not a remaining word";
        return subLevel.hintPos.Concat(subLevel.magnifiterPos).All(pos => IsLetter(subLevel, new(subLevel.hintIndex, pos)))
            ? null
            : "a hint lies outside the hint word";
    }

    private static string? FindTipFault(SubLevel subLevel)
    {
        var tips = subLevel.tips ?? [];
        if (tips.Exists(entry => !Enum.IsDefined(entry.tip) || !IsLetter(subLevel, entry.pos)))
            return "a tip is of no known kind or lies outside its word";

        // Ice melts only when a word is found.
        return !subLevel.IsWin && subLevel.wordExists.TrueForAll(IsFrozen) ? "every remaining word is frozen" : null;

        bool IsFrozen(WordData word) => tips.Exists(entry => entry.tip == Tips.Ice && entry.pos.x == word.index);
    }

    private static bool IsLetter(SubLevel subLevel, IntVector2 pos) => pos.y >= 0 && pos.y < subLevel.GetWord(pos.x).Length;

    private static IEnumerable<UnfinishedWord> FindUnfinishedWords(SubLevel subLevel, int subLevelIndex)
    {
        var searcher = new Searcher(subLevel.letterDatas);
        return
            from word in subLevel.wordExists
            where subLevel.GetWordPoints(word.index).Count == 0
            let missing = word.GetLetterDatas().Count(letter => !searcher.SeachLetterDataPos(letter.index, letter.pos, out _))
            select new UnfinishedWord(subLevelIndex, word, missing);
    }
}
