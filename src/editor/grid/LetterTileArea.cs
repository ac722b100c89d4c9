using static Tavolin.LevelEditor.LevelEditorController;

namespace Tavolin.LevelEditor;

/// <summary>The frame of the grid, which scales it to fit its room.</summary>
public sealed class LetterTileArea : Node
{
    /// <summary>The most rows or columns that a grid may have; beyond it the cells are too small to work with.</summary>
    public const int LongestSide = 20;

    /// <summary>The side of one cell on the canvas.</summary>
    public float LetterSize { get; private set; }

    /// <param name="areaMaxSize">The room for the grid.</param>
    /// <param name="gameSize">Its rows and columns.</param>
    public void SetSize(Vector2 areaMaxSize, IntVector2 gameSize)
    {
        LetterSize = Math.Min(areaMaxSize.X / gameSize.y, areaMaxSize.Y / gameSize.x);
        Size = new Vector2(gameSize.y, gameSize.x) * defaultLetterSize;
        Scale = LetterSize / defaultLetterSize;
    }
}
