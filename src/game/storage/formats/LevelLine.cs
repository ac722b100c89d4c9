namespace Tavolin.Storage;

/// <summary>One level of a level text, written as <c>CAT;ACT|TOP;POT---Pets and pots</c>.</summary>
public sealed record LevelLine(string[][] Groups, string Clue)
{
    private const string ClueSeparator = "---";
    private const string GroupSeparator = "|";
    private const string WordSeparator = ";";

    /// <summary>The lines of a text that are not empty.</summary>
    public static string[] Lines(string text) => Split(text, "\n", "\r");

    /// <summary>Cuts a text at any of the separators and drops the empty pieces.</summary>
    public static string[] Split(string text, params string[] separators) =>
        text.Split(separators, StringSplitOptions.RemoveEmptyEntries);

    /// <exception cref="FormatException">The line lacks its words or its clue.</exception>
    public static LevelLine Parse(string line)
    {
        if (Split(line, ClueSeparator) is not [var words, var clue, ..])
            throw new FormatException($"A level needs its words, then {ClueSeparator}, then a clue: {line}");

        // A group without a word could never be won.
        var groups = Array.ConvertAll(Split(words, GroupSeparator), group => Split(group, WordSeparator));
        return groups.Length > 0 && groups.All(group => group.Length > 0)
            ? new LevelLine(groups, clue)
            : throw new FormatException($"A level needs a word in each of its groups: {line}");
    }

    public override string ToString() =>
        string.Join(GroupSeparator, Groups.Select(words => string.Join(WordSeparator, words))) + ClueSeparator + Clue;
}
