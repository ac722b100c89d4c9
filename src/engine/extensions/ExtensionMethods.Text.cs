using System.Text.RegularExpressions;

namespace Tavolin.Engine;

public static partial class ExtensionMethods
{
    /// <summary>Replaces the first whole-word occurrences. Both words are taken literally.</summary>
    public static string ReplaceWord(this string str, string oldWord, string newWord, int count) =>
        WholeWord(oldWord).Replace(str, _ => newWord, count);

    /// <summary>Where the word first stands as a whole word; 0 when it never does.</summary>
    public static int IndexOfWord(this string str, string word) => WholeWord(word).Match(str).Index;

    private static Regex WholeWord(string word) => new($@"\b{Regex.Escape(word)}\b");
}
