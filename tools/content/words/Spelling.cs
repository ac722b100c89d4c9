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

    /// <summary>Whether a text holds the word or its plural. Letters inside another word give nothing away.</summary>
    public static bool GivesAway(string text, string word)
    {
        var answer = OnTiles(word);
        return Words().Matches(OnTiles(text)).Any(match => match.Value == answer || match.Value == answer + "S");
    }

    private static bool IsWord(string word, SearchValues<char> letters) =>
        word.Length is >= Shortest and <= Longest && !word.AsSpan().ContainsAnyExcept(letters);

    [GeneratedRegex(@"\p{M}")]
    private static partial Regex Accents();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();
}
