namespace Tavolin.Content;

/// <summary>An authored level, with its number as the player sees it and its line in the file.</summary>
public sealed record Level(int Number, int Line, string[][] Groups, string Clue)
{
    public IEnumerable<string> Words => Groups.SelectMany(group => group);
}
