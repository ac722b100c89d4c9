/*
 * Gives each child the same CellSize and finds its column and row from its index, so the
 * children's own sizes play no part.
 */
namespace Tavolin.Platform;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    private protected override Vector2 MeasureContent(List<Node> children)
    {
        var cells = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        // Two cells of 50 with spacing 10 take 2 * 60 - 10 = 110; without children this would be
        // -Spacing, hence the floor at zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    private protected override void Size(List<Node> children)
    {
        foreach (var child in children)
            child.Size = CellSize;
    }

    private protected override void Place(List<Node> children, Rect content)
    {
        // Centre of the top left cell; later rows go down, towards smaller Y.
        var first = content.Align(CellSize, Alignment.Top | Alignment.Left).Center;
        for (var i = 0; i < children.Count; i++)
            PutAt(children[i], Rect.Around(first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing), CellSize));
    }
}
