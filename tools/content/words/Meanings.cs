/*
 * Checks a language's meanings against its levels and packages them. Package indexes the entries
 * by their lower-case word, and two checks rely on that index: the search for level words without
 * a meaning, and CheckGroups, which holds meanings against the other words of a group. CheckEntry
 * covers what can be judged from one entry alone. Faults in entries are reported and the work goes
 * on, whereas a file that cannot be read or whose root is not an array ends it before packaging.
 */
using System.Text.Json;
using Tavolin.Storage;

namespace Tavolin.Content;

/// <summary>
/// The word meanings of a language. Players pay for them, so none may be missing or empty, nor give away its own word or
/// another word of the group it is shown beside.
/// </summary>
public static class Meanings
{
    public static void Package(ContentBuild build, LanguageInfo language, LevelSet set)
    {
        var path = $"Mean/{language.name}.json";
        if (SourceFile.Read(build, path) is not { } file || JsonSource.Parse(file) is not { } root)
            return;
        if (root.Kind != JsonTokenType.StartArray)
        {
            file.Error(root.Line, "The meanings must be one array.");
            return;
        }

        var entries = new Dictionary<string, JsonSource>();
        foreach (var entry in root.Items)
        {
            // The order of the tests matters: a word must be valid to become a key, and of two
            // entries for one word the first stays, so the second is neither indexed nor checked
            // further.
            if (entry["Word"].Text is not { } word || !Spelling.IsDictionaryWord(word))
                file.Error(entry.Line, "An entry needs a \"Word\" in lower case, spelt as on the tiles.");
            else if (!entries.TryAdd(word, entry))
                file.Error(entry.Line, $"\"{word}\" already has an entry on line {entries[word].Line}.");
            else
                CheckEntry(file, word, entry);
        }

        // The error goes to the level file, on the line of the first level that uses the word.
        foreach (var (word, level) in set.Vocabulary.Where(use => !entries.ContainsKey(use.Word)))
            set.File.Error(level.Line, $"\"{word}\" has no meaning in {path}.");
        CheckGroups(file, set, entries);
        file.Package(path, file.Text);
    }

    /// <summary>A meaning is read while the rest of its group is still to find, so it must not name any of it.</summary>
    private static void CheckGroups(SourceFile file, LevelSet set, Dictionary<string, JsonSource> entries)
    {
        // The same words can share a group in several levels; without this set a meaning would be
        // reported again for each of them.
        var reported = new HashSet<(int Line, string Other)>();
        foreach (var level in set.Levels)
        {
            foreach (var group in level.Groups)
            {
                foreach (var word in group)
                {
                    // Level words are in upper case and the keys in lower case. Package has
                    // already reported a word without an entry.
                    if (!entries.TryGetValue(word.ToLowerInvariant(), out var entry))
                        continue;
                    foreach (var meaning in MeaningsOf(entry))
                    {
                        foreach (var other in group)
                        {
                            // The word itself is left to CheckEntry. In a group of CAT and MOUSE,
                            // "It hunts a mouse" as a meaning of "cat" is reported here.
                            if (other != word && meaning.Text is { } text && Spelling.GivesAway(text, other)
                                && reported.Add((meaning.Line, other)))
                                file.Error(meaning.Line,
                                    $"A meaning of \"{word.ToLowerInvariant()}\" gives away {other}, of the same group in level {level.Number}.");
                        }
                    }
                }
            }
        }
    }

    private static IEnumerable<JsonSource> MeaningsOf(JsonSource entry) =>
        entry["PartOfSpeechMeanings"].Items.SelectMany(sense => sense["MeaningList"].Items);

    private static void CheckEntry(SourceFile file, string word, JsonSource entry)
    {
        var senses = entry["PartOfSpeechMeanings"].Items;
        if (senses.Count == 0 || senses.Any(sense => sense["MeaningList"].Items.Count == 0))
            file.Error(entry.Line, $"\"{word}\" needs \"PartOfSpeechMeanings\", each with a \"MeaningList\".");
        if (senses.Any(sense => sense["PartOfSpeech"].Kind is not (JsonTokenType.String or JsonTokenType.None)))
            file.Error(entry.Line, $"A \"PartOfSpeech\" of \"{word}\" is not a text.");

        foreach (var meaning in MeaningsOf(entry))
        {
            // An empty text is ruled out first, as GivesAway needs a text to search.
            if (string.IsNullOrWhiteSpace(meaning.Text))
                file.Error(meaning.Line, $"A meaning of \"{word}\" is empty.");
            else if (Spelling.GivesAway(meaning.Text, word))
                file.Error(meaning.Line, $"A meaning of \"{word}\" gives the word away.");
        }
    }
}
