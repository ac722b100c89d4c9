using System.Runtime.InteropServices;

namespace Tavolin.Devaz;

/// <summary>Breaks words into centred rows, in their order, so that they come out as large as their room allows.</summary>
internal static class WordRows
{
    private const float WordGap = 54;
    private const float RowPitch = LetterTextButtonItem.SlotHeight + 18;
    private const float MaxScale = 1.15f;

    public static void Arrange(LetterTextButton[] words, Vector2 room)
    {
        if (words.Length == 0)
            return;

        var rows = BestBreak(words, room);
        var scale = ScaleOf(rows, room);
        for (var index = 0; index < rows.Count; index++)
        {
            var row = rows[index];
            var left = new Vector2(-WidthOf(AsSpan(row)) / 2, ((rows.Count - 1) / 2f - index) * RowPitch);
            foreach (var word in row)
            {
                (word.Position, word.Scale) = ((left + new Vector2(word.Width / 2, 0)) * scale, scale);
                left.X += word.Width + WordGap;
            }
        }
    }

    /// <summary>
    /// The widest row of the best break is some run of words, so those widths are the only limits worth trying. The break
    /// that comes out largest wins, then the one of fewer rows, then the one of the narrower limit.
    /// </summary>
    private static List<List<LetterTextButton>> BestBreak(LetterTextButton[] words, Vector2 room)
    {
        var (best, bestScale, bestLimit) = (new List<List<LetterTextButton>>(), float.NegativeInfinity, 0f);
        for (var start = 0; start < words.Length; start++)
        {
            for (var count = 1; count <= words.Length - start; count++)
            {
                var limit = WidthOf(words.AsSpan(start, count));
                var rows = Break(words, limit);
                var scale = ScaleOf(rows, room);
                var isFewer = rows.Count < best.Count || (rows.Count == best.Count && limit < bestLimit);
                if (scale > bestScale || (scale == bestScale && isFewer))
                    (best, bestScale, bestLimit) = (rows, scale, limit);
            }
        }

        return best;
    }

    private static List<List<LetterTextButton>> Break(LetterTextButton[] words, float limit)
    {
        List<List<LetterTextButton>> rows = [];
        foreach (var word in words)
        {
            if (rows is [.., var row] && WidthOf(AsSpan(row), word) <= limit)
                row.Add(word);
            else
                rows.Add([word]);
        }

        return rows;
    }

    /// <summary>The width of a row, and of one more word after it. A run measures the same as a limit and as a row.</summary>
    private static float WidthOf(ReadOnlySpan<LetterTextButton> row, LetterTextButton? next = null)
    {
        var sum = 0d;
        foreach (var word in row)
            sum += word.Width + WordGap;
        if (next is not null)
            sum += next.Width + WordGap;
        return (float)sum - WordGap;
    }

    private static float ScaleOf(List<List<LetterTextButton>> rows, Vector2 room)
    {
        var widest = 0f;
        foreach (var row in rows)
            widest = Math.Max(widest, WidthOf(AsSpan(row)));

        var height = (rows.Count - 1) * RowPitch + LetterTextButtonItem.SlotHeight;
        return Math.Min(MaxScale, Math.Min(room.X / widest, room.Y / height));
    }

    private static ReadOnlySpan<LetterTextButton> AsSpan(List<LetterTextButton> row) => CollectionsMarshal.AsSpan(row);
}
