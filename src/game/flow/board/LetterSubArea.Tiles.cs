namespace Tavolin.Flow;

public sealed partial class LetterSubArea
{
    private readonly List<AnchoredLine> lines = [];

    /// <summary>The top tile of each of these cells that has one, in the order given.</summary>
    public List<Letter> GetLetterRectTransforms(IEnumerable<IntVector2> points) =>
        [.. points.Where(letters.ContainsKey).Select(point => letters[point][^1])];

    /// <summary>Marks exactly the tiles of a path, joins them with lines, and returns them in path order.</summary>
    public List<Letter> UpdateSelectLetters(IReadOnlyList<IntVector2> selectLetters)
    {
        foreach (var (point, pile) in letters)
            pile[^1].SetSelect(selectLetters.Contains(point));

        var path = GetLetterRectTransforms(selectLetters);
        UpdateLines(path);
        return path;
    }

    /// <summary>Takes the tiles of a path off the board and flies each to its target.</summary>
    public void RemoveSelectLetters(IReadOnlyList<IntVector2> selectLetters, IReadOnlyList<Node> targets)
    {
        foreach (var (pos, letter) in GetLetterRectTransforms(selectLetters).Index())
        {
            var pile = letters[letter.point];
            pile.Remove(letter);
            if (pile.Count == 0)
                letters.Remove(letter.point);

            // A mode without a word list has nowhere to fly to.
            if (pos < targets.Count)
                letter.Remove(pos, targets[pos]);
            else
                letter.Hide();
        }

        if (letters.Count == 0)
            plate.TweenAlpha(0, ShowTime);
        ClearLines();
        lastRemoveDelay = Letter.GetRemoveWordDuration(selectLetters.Count - 1);
    }

    /// <summary>Repeats the model's exchanges of equal letters, in their order. No tile moves.</summary>
    public void SwapLetterDatas(OrderedDictionary<IntVector3, IntVector3> swapMap)
    {
        foreach (var (from, to) in swapMap)
            SwapLetterData(letters[from.Cell][from.z], letters[to.Cell][to.z]);
    }

    public void ClearIce(List<IntVector2> posList)
    {
        foreach (var dataPos in posList)
            letterDataPos.GetValueOrDefault(dataPos)?.SetIce(false);
    }

    /// <summary>Sends copies of a bonus word's letters to the bonus button.</summary>
    public void CollectLetters(IReadOnlyList<IntVector2> selectLetters)
    {
        var target = CanvasGameButton.Instance.GetButtonBonusTransform().WorldPosition;
        foreach (var (pos, letter) in GetLetterRectTransforms(selectLetters).Index())
            letter.Collect(pos, target);
    }

    public void VibrationLetters(IReadOnlyList<IntVector2> selectLetters) =>
        GetLetterRectTransforms(selectLetters).ForEach(letter => letter.Vibration());

    public void ShakeLetters(IReadOnlyList<IntVector2> selectLetters) =>
        GetLetterRectTransforms(selectLetters).ForEach(letter => letter.Shake());

    public void SetHintLetter(IntVector2 point, bool playAnim) => letters.GetValueOrDefault(point)?[^1].SetHintLetter(playAnim);

    public void SetHintPos(IntVector2 point) => letters.GetValueOrDefault(point)?[^1].SetHintPos();

    public void ClearLines() => UpdateLines([]);

    private void SwapLetterData(Letter letter1, Letter letter2)
    {
        letter1.SwapData(letter2);
        (letterDataPos[letter1.DataPos], letterDataPos[letter2.DataPos]) = (letter1, letter2);
    }

    private void UpdateLines(List<Letter> path)
    {
        var count = Math.Max(0, path.Count - 1);
        while (lines.Count > count)
        {
            lines[^1].Destroy();
            lines.RemoveAt(lines.Count - 1);
        }

        for (var i = 0; i < count; i++)
        {
            if (i == lines.Count)
                lines.Add(lineLayer.Add(new AnchoredLine()));
            path[i].SetNextSelect(path[i + 1]);
            (lines[i].previous, lines[i].next) = (path[i].next, path[i + 1].previous);
        }
    }
}
