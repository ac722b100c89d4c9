namespace Tavolin.Flow;

/// <summary>A word and its meanings, one numbered line each.</summary>
public sealed record WordMean(string word, List<string> means);
