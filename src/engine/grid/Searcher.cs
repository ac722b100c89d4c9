/*
 * Looks for letters on the grid by word index and letter position, not by character. SearchPos is
 * the test of one cell that both public searches share. SearchWordData tries each cell as the
 * start, and SearchWordDataPoints extends a path from there through SearchNext, which filters the
 * neighbours allowed by the settings.
 */
namespace Tavolin.Devaz.Core;

/// <summary>Finds words and letters on a grid by their identity (word index, letter position), at any depth of a pile.</summary>
public sealed class Searcher(List<LetterData>?[,] letterDatas, SearchSettings searchSettings)
{
    private readonly IntVector2 size = letterDatas.GetSize();

    public Searcher(List<LetterData>?[,] letterDatas)
        : this(letterDatas, new SearchSettings())
    {
    }

    /// <summary>The word's cells in letter order; none when its letters do not form a path.</summary>
    public bool SearchWordData(WordData word, out List<IntVector2> points)
    {
        foreach (var start in letterDatas.GetPoints())
        {
            if (SearchWordDataPoints(word, start, out points))
                return true;
        }

        points = [];
        return false;
    }

    public bool SeachLetterDataPos(int index, int pos, out IntVector3 dataPos)
    {
        foreach (var point in letterDatas.GetPoints())
        {
            if (SearchPos(index, pos, point, out var depth))
            {
                dataPos = new IntVector3(point.x, point.y, depth);
                return true;
            }
        }

        dataPos = default;
        return false;
    }

    private bool SearchWordDataPoints(WordData word, IntVector2 start, out List<IntVector2> points)
    {
        // A local function cannot capture an out parameter, so visited is a second name for the
        // same list.
        var visited = points = [];
        if (!SearchPos(word.index, 0, start, out _))
            return false;

        visited.Add(start);
        // The count of visited cells is also the position of the next letter: with two cells
        // visited, position 2 is sought. The first neighbour that fits is taken, without going
        // back.
        while (SearchNext(visited[^1], HoldsNextLetter, out var nexts))
            visited.Add(nexts[0]);
        return visited.Count == word.content.Length;

        bool HoldsNextLetter(IntVector2 point) => !visited.Contains(point) && SearchPos(word.index, visited.Count, point, out _);
    }

    private bool SearchPos(int index, int pos, IntVector2 point, out int depth)
    {
        depth = 0;
        if (!CommonMethod.TryGetPile(letterDatas, point, out var pile))
            return false;

        // FindIndex gives -1 when the letter is not in the pile, so depth has a meaning only when
        // the result is true.
        depth = pile.FindIndex(letter => letter.index == index && letter.pos == pos);
        return depth >= 0;
    }

    private bool SearchNext(IntVector2 point, Predicate<IntVector2> predicate, out List<IntVector2> nexts)
    {
        nexts = CommonMethod.GetNextPoints(size, point, searchSettings.Directions).FindAll(predicate);
        return nexts.Count > 0;
    }
}
