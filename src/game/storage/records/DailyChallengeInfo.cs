using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavolin.Storage;

/// <summary>The current daily challenge.</summary>
public sealed class DailyChallengeInfo : IJsonOnDeserialized
{
    /// <summary>The day that the challenge belongs to.</summary>
    public DateTime time;
    public LanguageId language;

    /// <summary>The challenge's level, or -1 when there is none.</summary>
    public int level = -1;
    public bool isCompleted;

    public static DailyChallengeInfo GetDefaultValue() => new();

    // The language names the folder that the challenge's game is moved to.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!Enum.IsDefined(language) || level < -1)
            throw new JsonException("The record names no language, or a level below -1.");
    }
}
