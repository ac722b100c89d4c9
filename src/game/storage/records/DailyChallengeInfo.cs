namespace Tavolin.Storage;

/// <summary>The current daily challenge.</summary>
public sealed class DailyChallengeInfo
{
    /// <summary>The day that the challenge belongs to.</summary>
    public DateTime time;
    public LanguageId language;

    /// <summary>The challenge's level, or -1 when there is none.</summary>
    public int level = -1;
    public bool isCompleted;

    public static DailyChallengeInfo GetDefaultValue() => new();
}
