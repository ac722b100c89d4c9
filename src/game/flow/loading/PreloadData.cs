using System.Text.Json.Nodes;

namespace Tavolin.Flow;

/// <summary>What the loading scene hands to the game scene.</summary>
public sealed class PreloadData
{
    public GameLevelData LevelDatas { get; set; } = new();

    /// <summary>Whether this start is the first of the install.</summary>
    public bool IsFirst { get; set; }

    public DailyChallengeInfo ChallengeInfo { get; set; } = DailyChallengeInfo.GetDefaultValue();

    /// <summary>This run's online document, downloaded or cached; null when there is none.</summary>
    public JsonObject? ConfigOnline { get; set; }
}
