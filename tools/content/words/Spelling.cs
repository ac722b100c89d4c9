using System.Buffers;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavolin.Content;

/// <summary>How words are spelt on the tiles: without accents or ligatures, but with Ñ.</summary>
public static partial class Spelling
{
    public const int Shortest = 3;
    public const int Longest = 10;

    private const int StemmedLength = 5;

    private static readonly SearchValues<char> UpperCase = SearchValues.Create("ABCDEFGHIJKLMNÑOPQRSTUVWXYZ");
    private static readonly SearchValues<char> Vowels = SearchValues.Create("AEIOUY");
    private static readonly SearchValues<char> LowerCase = SearchValues.Create("abcdefghijklmnñopqrstuvwxyz");

    public static bool IsLevelWord(string word) => IsWord(word, UpperCase);

    public static bool IsDictionaryWord(string word) => IsWord(word, LowerCase);

    public static string OnTiles(string text) =>
        Accents().Replace(text.ToUpperInvariant().Normalize(NormalizationForm.FormD).Replace("N\u0303", "Ñ"), "")
            .Replace("Œ", "OE")
            .Replace("Æ", "AE");

    /// <summary>
    /// Whether a text gives the word away: it holds the word, alone or inside a longer one (SNOWMAN, CUPCAKE), or a
    /// regular form of it (BERRIES, BOX for BOXES, DANCING for DANCE, PERRA for PERRO). A word of three letters counts
    /// only at the start of another (SUNNY, CATS), because ANT inside GIANT tells a player nothing.
    /// </summary>
    public static bool GivesAway(string text, string word)
    {
        var answer = OnTiles(word);
        return Words().Matches(OnTiles(text))
            .Select(match => match.Value)
            .Any(other => Holds(other, answer) || IsPluralOf(answer, other) || IsPluralOf(other, answer)
                || SharesStem(answer, other));
    }

    private static bool Holds(string other, string answer) =>
        answer.Length > Shortest
            ? other.Contains(answer, StringComparison.Ordinal)
            : other.StartsWith(answer, StringComparison.Ordinal);

    /// <summary>The regular plurals of all three languages: CATS, BOXES, BERRIES, CHOUX, LAPICES.</summary>
    private static bool IsPluralOf(string singular, string other) =>
        singular.Length >= Shortest
        && (other == singular + "S" || other == singular + "ES" || other == singular + "X"
            || (singular[^1] == 'Y' && other == singular[..^1] + "IES")
            || (singular[^1] == 'Z' && other == singular[..^1] + "CES"));

    /// <summary>A longer word that ends in a vowel keeps its stem in other forms: DANCER, HAPPILY, PERRITO, POMMIER.</summary>
    private static bool SharesStem(string answer, string other) =>
        answer.Length >= StemmedLength && Vowels.Contains(answer[^1])
        && other.StartsWith(answer[..^1], StringComparison.Ordinal);

    private static bool IsWord(string word, SearchValues<char> letters) =>
        word.Length is >= Shortest and <= Longest && !word.AsSpan().ContainsAnyExcept(letters);

    [GeneratedRegex(@"\p{M}")]
    private static partial Regex Accents();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}
