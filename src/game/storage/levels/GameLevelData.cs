namespace Tavolin.Storage;

/// <summary>The loaded content of one language.</summary>
public sealed class GameLevelData
{
    /// <summary>The clue of each level.</summary>
    public List<string> tips = [];

    /// <summary>For each level its word groups, one for each sub-level.</summary>
    public List<List<List<WordData>>> levelWords = [];
    public MeaningDocument wordMeans = MeaningDocument.Empty;

    /// <summary>The bonus dictionary; null until it has been read.</summary>
    public WordSet? bonusWords;
}
