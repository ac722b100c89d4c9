namespace Tavolin.Devaz.Core;

/// <summary>The rules under which a <see cref="Searcher"/> follows a word.</summary>
public sealed class SearchSettings
{
    public IReadOnlyList<Direction> Directions { get; set; } = [];
}
