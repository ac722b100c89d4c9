using System.Text.Json.Serialization;

namespace Orvella;

/// <summary>A level of the bubble puzzle: the words to find, the bubbles in play, the selection and the hints.</summary>
public sealed partial class GameCore() : IDeepCloneable<GameCore>
{
    public int gameLevel;
    public List<WordData> wordDatas = [];

    /// <summary>The words still to find.</summary>
    public List<WordData> wordExists = [];

    public List<BubbleData> bubbleDatas = [];

    /// <summary>The keys of the chunks that hints have revealed: all of one word, in order.</summary>
    public List<IntVector2> hintDatas = [];

    private OrderedDictionary<IntVector2, BubbleData>? bubbleDataMap;

    public GameCore(int level, List<WordData> words) : this() =>
        (gameLevel, wordDatas, wordExists) = (level, words.Clone(), words.Clone());

    [JsonIgnore]
    public bool IsWin => wordExists.Count == 0;

    [JsonIgnore]
    public IReadOnlyDictionary<IntVector2, BubbleData> BubbleDataMap => Map;

    private OrderedDictionary<IntVector2, BubbleData> Map => bubbleDataMap ??= new(wordExists
        .SelectMany(word => word.GetBubbleDatas())
        .DistinctBy(bubble => bubble.Key)
        .Select(bubble => KeyValuePair.Create(bubble.Key, bubble)));

    /// <summary>Puts every word's bubbles into play, once.</summary>
    public void Generate()
    {
        if (bubbleDatas.Count > 0)
            throw new InvalidOperationException("The level's bubbles are already in play.");

        bubbleDatas.AddRange(wordDatas.SelectMany(word => word.GetBubbleDatas()));
    }

    /// <summary>A copy without the selection.</summary>
    public GameCore Clone() => new(gameLevel, wordDatas)
    {
        bubbleDatas = bubbleDatas.Clone(),
        wordExists = wordExists.Clone(),
        hintDatas = [.. hintDatas],
    };

    public string GetWord(int index) => wordDatas.Find(word => word.index == index)?.content ?? "";

    public int GetWordIndex(string word) => wordDatas.Find(data => data.content == word)?.index ?? -1;

    public bool IsRemoved(string word) => !wordExists.Exists(data => data.content == word);

    public List<IntVector2> GetWordPoints(int index) => [.. Map.Keys.Where(key => key.x == index).OrderBy(key => key.y)];

    /// <exception cref="InvalidOperationException">The level is won.</exception>
    public WordData GetHint() => IsWin ? throw new InvalidOperationException("A won level has no word to hint.") : wordExists[0];

    public int GetHintIndex() => GetHint().index;

    /// <summary>Reveals and selects the word's next chunk. Only the picks that agree with earlier hints are kept.</summary>
    /// <exception cref="InvalidOperationException">The word has no chunk left, or a found word is still selected.</exception>
    public IntVector2 Hint(int index)
    {
        RequireLiveSelection();
        var agreed = hintDatas.Zip(selectPoints).TakeWhile(pair => pair.First == pair.Second && pair.First.x == index).Count();
        var next = new IntVector2(index, agreed);
        if (!Map.ContainsKey(next))
            throw new InvalidOperationException($"Word {index} has no chunk {agreed} in play to hint.");

        hintDatas = [.. hintDatas.Take(agreed), next];
        Select(hintDatas);
        return next;
    }

    /// <summary>How many letters the hints have revealed.</summary>
    public int GetHintWordLength() => hintDatas is [var first, ..] && wordDatas.Find(word => word.index == first.x) is { } hinted
        ? hinted.splitData.Take(hintDatas.Count).Sum(chunk => chunk.Length)
        : 0;

    public void SkipToWin() => wordExists.Clear();
}
