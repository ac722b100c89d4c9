namespace Tavolin.Platform;

/// <summary>A vertical list that holds only the cells in or near its window and reuses the others.</summary>
public sealed class RecyclingList<TCell> : ScrollView where TCell : Node, IRecycledCell
{
    private readonly Func<TCell> createCell;
    private readonly List<TCell> cells = [];
    private readonly Stack<TCell> pool = [];
    private int first;

    public RecyclingList(Func<TCell> createCell)
    {
        this.createCell = createCell;
        (Content.Layout, Content.Fit) = (Column, Axes.Y);
    }

    /// <summary>The layout of the cells, for its padding and spacing.</summary>
    public VerticalLayout Column { get; } = new() { Alignment = Alignment.Top };

    public int TotalCount { get; set; }

    /// <summary>How far beyond the window cells stay filled.</summary>
    public float FillMargin { get; set; } = 200;

    /// <summary>Starts over with this entry at the top of the window, and fills downwards only.</summary>
    public void FillFrom(int index)
    {
        while (cells.Count > 0)
            Return(cells.Count - 1);

        StopMovement();
        (first, Offset) = (index, 0);
        while (GrowDown()) { }
    }

    /// <summary>Measures the cells again, then fills or returns some at both ends.</summary>
    public void Refresh()
    {
        Content.RebuildLayout();
        Refill();
    }

    private protected override void Refill()
    {
        while (cells.Count > 0 && (ShrinkTop() || ShrinkBottom() || GrowUp() || GrowDown())) { }
    }

    private float Above => Offset - Column.Padding.Top;

    private float Below => Content.Height - Column.Padding.Bottom - Offset - Height;

    private float Pitch(TCell cell) => cell.Height + Column.Spacing;

    private bool GrowUp()
    {
        if (first == 0 || Above >= FillMargin)
            return false;

        Offset += Pitch(Fill(0, --first));
        return true;
    }

    private bool GrowDown()
    {
        if (first + cells.Count >= TotalCount || (cells.Count > 0 && Below >= FillMargin))
            return false;

        Fill(cells.Count, first + cells.Count);
        return true;
    }

    private bool ShrinkTop()
    {
        if (cells.Count < 2 || Above - Pitch(cells[0]) <= FillMargin + 1)
            return false;

        // A fling far past the end must leave enough cells to fill the window, or the list would come to rest short of it.
        if (Content.Height - Pitch(cells[0]) < Height)
            return false;

        Offset -= Pitch(cells[0]);
        first++;
        Return(0);
        return true;
    }

    private bool ShrinkBottom()
    {
        if (cells.Count < 2 || Below - Pitch(cells[^1]) <= FillMargin + 1)
            return false;

        Return(cells.Count - 1);
        return true;
    }

    private TCell Fill(int place, int index)
    {
        var cell = pool.Count > 0 ? pool.Pop() : Content.Add(createCell());
        cells.Insert(place, cell);
        cell.SiblingIndex = place == 0 ? 0 : int.MaxValue;
        cell.Active = true;
        cell.ScrollCellIndex(index);
        Content.RebuildLayout();
        return cell;
    }

    private void Return(int place)
    {
        var cell = cells[place];
        cells.RemoveAt(place);
        cell.ScrollCellReturn();
        cell.Active = false;
        pool.Push(cell);
        Content.RebuildLayout();
    }
}
