namespace Tavolin.Data;

/// <summary>What the level list shows of one chapter.</summary>
public sealed class LevelItemInfo
{
    public required int index { get; init; }

    public required string title { get; init; }

    /// <summary>The range of its level numbers, as in "21-30".</summary>
    public required string titleLevel { get; init; }

    /// <summary>Its levels, in order.</summary>
    public required TipsInfo[] genesis { get; init; }

    public bool isExpand { get; set; }

    /// <summary>A level's index in the whole set, and the text of its row.</summary>
    public sealed record TipsInfo(int level, string tips);
}
