using System.Text.RegularExpressions;

namespace Tavolin.Screens.Menus;

/// <summary>Sets a word's meanings like a dictionary's entry: a bold headword, bold numbers and small parts of speech.</summary>
public static partial class EntryMarkup
{
    private const string NumberColor = "#C96A00";
    private const string PartOfSpeechColor = "#96703F";
    private const int PartOfSpeechSize = 40;
    private const int ParagraphGap = 22;

    /// <summary>Adds only tags and spaces; the words stay as they are.</summary>
    public static string Typeset(string entry)
    {
        var text = Headword().Replace(entry.Trim('\n'), "<b>$0</b>");
        text = MeaningStart().Replace(text, start => Number(start.Groups["number"]) + PartOfSpeech(start.Groups["part"]));
        return text.Replace("\n\n", $"\n<size={ParagraphGap}>\n</size>");
    }

    private static string Number(Group number) => $"<b><color={NumberColor}>{number.Value}</color></b> ";

    private static string PartOfSpeech(Group part) =>
        part.Success ? $"<size={PartOfSpeechSize}><color={PartOfSpeechColor}>{part.Value}</color></size> " : "";

    [GeneratedRegex(@"\A.+")]
    private static partial Regex Headword();

    [GeneratedRegex(@"^(?<number>[0-9]+\.)(?<part>\([^)\n]*\))?", RegexOptions.Multiline)]
    private static partial Regex MeaningStart();
}
