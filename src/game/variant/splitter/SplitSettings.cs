namespace Tavolin.Devaz.Core;

/// <summary>The bounds within which a word list is divided into groups.</summary>
public sealed class SplitSettings
{
    /// <summary>The most groups in one division.</summary>
    public int MaxLevelCount { get; set; } = 5;

    /// <summary>The most letters in the fourth and later groups.</summary>
    public int MaxLevelLetterCount { get; set; } = 22;

    /// <summary>The most letters in the whole list.</summary>
    public int MaxLetterCount { get; set; } = 80;

    public int FirstMaxLetterCount { get; set; } = 7;

    /// <summary>The most letters by which the second and third group exceed the one before.</summary>
    public int LevelLetterDelta { get; set; } = 5;

    /// <summary>The least and most growth from group to group that costs nothing in the score.</summary>
    public IntVector2 LevelLetterDeltaInterval { get; set; } = new(3, 5);
}
