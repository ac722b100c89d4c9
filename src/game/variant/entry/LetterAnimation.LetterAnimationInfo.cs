namespace Tavolin.Animation;

public sealed partial class LetterAnimation
{
    /// <summary>What the tiles of one board share for their entry. Every measure is taken from the grid of tiles.</summary>
    public sealed class LetterAnimationInfo
    {
        public LetterAnimationInfo(Orvella.GameCore gameData, ImageQuad?[,] letterDatas)
            : this(gameData, letterDatas, GetRandomStyle()) { }

        public LetterAnimationInfo(Orvella.GameCore gameData, ImageQuad?[,] letterDatas, LetterAnimationStyle style)
        {
            (LetterDatas, AnimationStyle) = (letterDatas, style);
            (GameHeight, GameWidth) = (letterDatas.GetLength(0), letterDatas.GetLength(1));
            var cells = (
                from row in Enumerable.Range(0, GameHeight)
                from column in Enumerable.Range(0, GameWidth)
                where letterDatas[row, column] is not null
                select (Row: row, Column: column)).ToList();
            if (cells.Count == 0)
                return;

            LeftSpace = cells.Min(cell => cell.Column);
            LetterHorizontalLength = cells.Max(cell => cell.Column) - LeftSpace + 1;
            LetterVerticalLength = GameHeight - cells.Min(cell => cell.Row);
            CenterPosition = GetCenterPosition(letterDatas);
        }

        public int GameWidth { get; }

        public int GameHeight { get; }

        /// <summary>The first column that holds a tile.</summary>
        public int LeftSpace { get; }

        public int LetterHorizontalLength { get; }

        /// <summary>The rows from the bottom up to the highest tile.</summary>
        public int LetterVerticalLength { get; }

        public Vector2 CenterPosition { get; }

        /// <summary>The tiles by row, from the top, and column.</summary>
        public ImageQuad?[,] LetterDatas { get; }

        public LetterAnimationStyle AnimationStyle { get; }

        private static LetterAnimationStyle GetRandomStyle() =>
            Enum.GetValues<LetterAnimationStyle>().GetRandomItem(Stage.Current.Host.Time);

        private static Vector2 GetCenterPosition(ImageQuad?[,] grid) => grid.OfType<ImageQuad>()
            .Aggregate(Rect.Empty, (box, tile) => box.Union(Rect.Around(tile.TargetPosition, default))).Center;
    }
}
