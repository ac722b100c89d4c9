namespace Tavolin.Platform;

/// <summary>A cell of a <see cref="RecyclingList{TCell}"/>.</summary>
public interface IRecycledCell
{
    /// <summary>The cell is to show this entry, and to take the height that goes with it.</summary>
    void ScrollCellIndex(int index);

    /// <summary>The cell goes back to the pool.</summary>
    void ScrollCellReturn();
}
