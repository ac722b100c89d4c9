namespace Tavolin.Screens.Game;

/// <summary>A small board that plays itself, to show how frozen letters thaw.</summary>
public sealed class GuideHintIce : Node
{
    public void Initialize(Data data) { }

    /// <summary>A demonstration: its letters row by row, its two words and its frozen cells. A cell is (row, column).</summary>
    public sealed record Data(IntVector2 size, string[] letters, IntVector2[] path1, IntVector2[] path2, IntVector2[] ice);
}
