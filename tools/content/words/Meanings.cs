using System.Text.Json;
using Tavolin.Storage;

namespace Tavolin.Content;

/// <summary>The word meanings of a language. Players pay for them, so none may be missing, empty or give its word away.</summary>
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

        var lines = new Dictionary<string, int>();
        foreach (var entry in root.Items)
        {
            if (entry["Word"].Text is not { } word || !Spelling.IsDictionaryWord(word))
                file.Error(entry.Line, "An entry needs a \"Word\" in lower case, spelt as on the tiles.");
            else if (!lines.TryAdd(word, entry.Line))
                file.Error(entry.Line, $"\"{word}\" already has an entry on line {lines[word]}.");
            else
                CheckEntry(file, word, entry);
        }

        foreach (var (word, level) in set.Vocabulary.Where(use => !lines.ContainsKey(use.Word)))
            set.File.Error(level.Line, $"\"{word}\" has no meaning in {path}.");
        file.Package(path, file.Text);
    }

    private static void CheckEntry(SourceFile file, string word, JsonSource entry)
    {
        var senses = entry["PartOfSpeechMeanings"].Items;
        if (senses.Count == 0 || senses.Any(sense => sense["MeaningList"].Items.Count == 0))
            file.Error(entry.Line, $"\"{word}\" needs \"PartOfSpeechMeanings\", each with a \"MeaningList\".");
        if (senses.Any(sense => sense["PartOfSpeech"].Kind is not (JsonTokenType.String or JsonTokenType.None)))
            file.Error(entry.Line, $"A \"PartOfSpeech\" of \"{word}\" is not a text.");

        foreach (var meaning in senses.SelectMany(sense => sense["MeaningList"].Items))
        {
            if (string.IsNullOrWhiteSpace(meaning.Text))
                file.Error(meaning.Line, $"A meaning of \"{word}\" is empty.");
            else if (Spelling.GivesAway(meaning.Text, word))
                file.Error(meaning.Line, $"A meaning of \"{word}\" gives the word away.");
        }
    }
}
