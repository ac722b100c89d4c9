namespace Tavolin.Storage;

public sealed partial class GameConfig
{
    public sealed partial class Game
    {
        /// <summary>The coins that one of the item costs.</summary>
        public int PriceOf(GameItemType type) => type switch
        {
            GameItemType.Magnifier => MagnifierPrice,
            GameItemType.Hint => HintPrice,
            GameItemType.Shuffle => ShufflePrice,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
    }
}
