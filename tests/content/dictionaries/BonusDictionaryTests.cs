using System.Text.Json;
using System.Text.RegularExpressions;
using Tavolin.Content;

namespace Tavolin.Tests.Content;

/// <summary>
/// Holds each bonus dictionary to small samples of outside word lists: the everyday words must pay, and names,
/// abbreviations, malformed forms and blocked words must not. Each sample file says where its words come from.
/// </summary>
public sealed partial class BonusDictionaryTests
{
    private static readonly string Root = FindRoot();

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("Spanish")]
    public void EverydayWordsPay(string language)
    {
        var dictionary = Dictionary(language);
        // Names the words that fail, so that a run says which.
        Assert.Equal("", string.Join(" ", Sample(language, "present").Where(word => !dictionary.Contains(word))));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("Spanish")]
    public void NamesNonWordsAndBlockedWordsDoNotPay(string language)
    {
        var dictionary = Dictionary(language);
        Assert.Equal("", string.Join(" ", Sample(language, "absent").Where(dictionary.Contains)));
    }

    /// <summary>
    /// The meanings are everyday text of the language, so each plain word in them must pay. Capitalised words (names, and
    /// the first word of a sentence) and pieces joined by an apostrophe or a hyphen (aujourd'hui, cow-boy) are left aside.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("Spanish")]
    public void EveryPlainWordOfTheMeaningsPays(string language)
    {
        var dictionary = Dictionary(language);
        using var meanings = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "content", "Mean", $"{language}.json")));
        var refused =
            from entry in meanings.RootElement.EnumerateArray()
            from sense in entry.GetProperty("PartOfSpeechMeanings").EnumerateArray()
            from meaning in sense.GetProperty("MeaningList").EnumerateArray()
            from match in PlainWord().Matches(meaning.GetString()!)
            where match.Value == match.Value.ToLowerInvariant()
            let word = Spelling.OnTiles(match.Value).ToLowerInvariant()
            where word.Length is >= Spelling.Shortest and <= Spelling.Longest && !dictionary.Contains(word)
            select word;
        Assert.Equal("", string.Join(" ", refused.Distinct().Order(StringComparer.Ordinal)));
    }

    [GeneratedRegex(@"(?<![\p{L}'’-])\p{L}+(?![\p{L}'’-])")]
    private static partial Regex PlainWord();

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("Spanish")]
    public void EveryWordIsSpeltAsOnTheTilesOnce(string language)
    {
        var lines = File.ReadAllLines(DictionaryPath(language));
        Assert.Empty(lines.Where(line => !IsTileWord(line)).Take(10));
        Assert.Equal(lines.Length, lines.Distinct(StringComparer.Ordinal).Count());
    }

    private static bool IsTileWord(string word) =>
        word.Length is >= 3 and <= 10 && word.All(letter => letter is >= 'a' and <= 'z' or 'ñ');

    private static HashSet<string> Dictionary(string language) =>
        new(File.ReadAllLines(DictionaryPath(language)), StringComparer.Ordinal);

    private static string DictionaryPath(string language) => Path.Combine(Root, "content", "Dict", $"{language}.txt");

    private static List<string> Sample(string language, string kind)
    {
        var path = Path.Combine(Root, "tests", "content", "dictionaries", "samples", $"{language}.{kind}.txt");
        var words = File.ReadAllLines(path)
            .Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        Assert.NotEmpty(words);
        return words;
    }

    private static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pelloran.slnx")))
            root = root.Parent!;
        return root.FullName;
    }
}
