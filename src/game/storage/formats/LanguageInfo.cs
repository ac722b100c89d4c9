using System.Text.Json.Serialization;

namespace Tavolin.Storage;

/// <summary>One entry of the language catalogue.</summary>
public sealed class LanguageInfo
{
    [JsonIgnore]
    public string name = "";

    /// <summary>Selects the language's texts in the online document, and tags analytics events.</summary>
    public string twoLetterISORegionName = "";

    /// <summary>The language's name in itself.</summary>
    public string localName = "";
    public LanguageId language;

    /// <summary>The position in the catalogue.</summary>
    [JsonIgnore]
    public int index;

    /// <summary>The number of chapters of ten levels in the Normal mode.</summary>
    public int chapter;
    public int bibleChapter;

    /// <summary>Whether the language has word meanings.</summary>
    public bool meanEnable;

    /// <summary>For each sub-level of the first level, the index of the word that the tutorial points at.</summary>
    public int[] guideWord = [];
}
