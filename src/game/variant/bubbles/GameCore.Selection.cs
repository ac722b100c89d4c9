using System.Text.Json.Serialization;

namespace Orvella;

public sealed partial class GameCore
{
    public const int selectMaxLimit = 4;

    private List<IntVector2> selectPoints = [];
    private WordData? selectWordData;
    private bool isSelectionRemoved;

    /// <summary>The selected chunks, joined.</summary>
    [JsonIgnore]
    public string SelectWord { get; private set; } = "";

    /// <summary>The selected keys in the order they were picked. A list once handed out never changes.</summary>
    [JsonIgnore]
    public IReadOnlyList<IntVector2> SelectPoints => selectPoints;

    /// <summary>Picks a bubble. Picking a selected one drops it and all that were picked after it.</summary>
    /// <exception cref="ArgumentException">No bubble in play has that key.</exception>
    /// <exception cref="InvalidOperationException">A found word is still selected.</exception>
    public void UpdateSelectPoints(IntVector2 key)
    {
        RequireLiveSelection();
        if (!Map.ContainsKey(key))
            throw new ArgumentException($"Chunk {key.y} of word {key.x} is not in play.", nameof(key));

        Select(selectPoints.IndexOf(key) is >= 0 and var picked ? selectPoints.Take(picked) : selectPoints.Append(key));
    }

    public void SetSelectPoints(int index) => Select(GetWordPoints(index));

    public void ClearSelectPoints() => Select([]);

    public bool CheckSelectWord() => selectWordData is not null;

    public bool IsSelectMaxLimit() => selectPoints.Count == selectMaxLimit || selectPoints.Count == bubbleDatas.Count;

    /// <summary>
    /// Takes the selected word out of play and leaves its own keys selected, until <see cref="ClearSelectPoints"/>. The result
    /// maps each picked key that was not the word's own to the one it stood in for.
    /// </summary>
    public Dictionary<IntVector2, IntVector2> RemoveSelectWord()
    {
        if (selectWordData is not { } word)
            return [];

        if (hintDatas is [var hinted, ..] && hinted.x == word.index)
            hintDatas.Clear();

        var ownKeys = selectPoints.Select((_, pos) => new IntVector2(word.index, pos)).ToList();
        var swaps = selectPoints.Zip(ownKeys).Where(pair => pair.First != pair.Second).ToDictionary();
        foreach (var key in ownKeys)
            Map.Remove(key);

        (selectPoints, isSelectionRemoved) = (ownKeys, true);
        bubbleDatas = [.. Map.Values];
        wordExists.Remove(word);
        return swaps;
    }

    private void Select(IEnumerable<IntVector2> keys)
    {
        (selectPoints, isSelectionRemoved) = ([.. keys], false);
        SelectWord = string.Concat(selectPoints.Select(key => Map[key].content));
        selectWordData = selectPoints.Count > 0 ? wordExists.Find(word => word.content == SelectWord) : null;
    }

    private void RequireLiveSelection()
    {
        if (isSelectionRemoved)
            throw new InvalidOperationException($"The found word is still selected: call {nameof(ClearSelectPoints)} first.");
    }
}
