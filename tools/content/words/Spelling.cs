using System.Buffers;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavolin.Content;

/// <summary>How words are spelt on the tiles: without accents or ligatures, but with Ñ.</summary>
public static partial class Spelling
{
    public const int Shortest = 3;
    public const int Longest = 10;

    private static readonly SearchValues<char> UpperCase = SearchValues.Create("ABCDEFGHIJKLMNÑOPQRSTUVWXYZ");
    private static readonly SearchValues<char> LowerCase = SearchValues.Create("abcdefghijklmnñopqrstuvwxyz");

    public static bool IsLevelWord(string word) => IsWord(word, UpperCase);

    public static bool IsDictionaryWord(string word) => IsWord(word, LowerCase);

    public static string OnTiles(string text) =>
        Accents().Replace(text.ToUpperInvariant().Normalize(NormalizationForm.FormD).Replace("N\u0303", "Ñ"), "")
            .Replace("Œ", "OE")
            .Replace("Æ", "AE");

    /// <summary>Whether a text holds the word, its plural or its singular. Letters inside another word do not count.</summary>
    public static bool GivesAway(string text, string word)
    {
        var answer = OnTiles(word);
        return Words().Matches(OnTiles(text))
            .Select(match => match.Value)
            .Any(other => other == answer || IsPluralOf(answer, other) || IsPluralOf(other, answer));
    }

    /// <summary>The regular plurals of all three languages: CATS, BOXES, BERRIES, CHOUX, LAPICES.</summary>
    private static bool IsPluralOf(string singular, string other) =>
        singular.Length >= Shortest
        && (other == singular + "S" || other == singular + "ES" || other == singular + "X"
            || (singular[^1] == 'Y' && other == singular[..^1] + "IES")
            || (singular[^1] == 'Z' && other == singular[..^1] + "CES"));

    private static bool IsWord(string word, SearchValues<char> letters) =>
        word.Length is >= Shortest and <= Longest && !word.AsSpan().ContainsAnyExcept(letters);

    [GeneratedRegex(@"\p{M}")]
    private static partial Regex Accents();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}
