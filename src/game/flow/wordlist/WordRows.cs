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

        // The widest row of the best break is some run of words, so those widths are the only limits worth trying.
        var limits =
            from start in Enumerable.Range(0, words.Length)
            from count in Enumerable.Range(1, words.Length - start)
            select WidthOf(words.Skip(start).Take(count));
        var rows = limits.Order()
            .Select(limit => Break(words, limit))
            .OrderByDescending(rows => ScaleOf(rows, room))
            .ThenBy(rows => rows.Count)
            .First();

        var scale = ScaleOf(rows, room);
        foreach (var (index, row) in rows.Index())
        {
            var left = new Vector2(-WidthOf(row) / 2, ((rows.Count - 1) / 2f - index) * RowPitch);
            foreach (var word in row)
            {
                (word.Position, word.Scale) = ((left + new Vector2(word.Width / 2, 0)) * scale, scale);
                left.X += word.Width + WordGap;
            }
        }
    }

    private static List<List<LetterTextButton>> Break(LetterTextButton[] words, float limit)
    {
        List<List<LetterTextButton>> rows = [];
        foreach (var word in words)
        {
            if (rows is [.., var row] && WidthOf(row.Append(word)) <= limit)
                row.Add(word);
            else
                rows.Add([word]);
        }

        return rows;
    }

    private static float WidthOf(IEnumerable<LetterTextButton> row) => row.Sum(word => word.Width + WordGap) - WordGap;

    private static float ScaleOf(List<List<LetterTextButton>> rows, Vector2 room)
    {
        var height = (rows.Count - 1) * RowPitch + LetterTextButtonItem.SlotHeight;
        return Math.Min(MaxScale, Math.Min(room.X / rows.Max(WidthOf), room.Y / height));
    }
}
