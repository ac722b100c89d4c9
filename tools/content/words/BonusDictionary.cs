namespace Tavolin.Content;

/// <summary>The words that count as bonus words. Level words that the authored list lacks are added.</summary>
public static class BonusDictionary
{
    public static void Package(ContentBuild build, LevelSet set)
    {
        var path = $"Dict/{set.Language}.txt";
        if (SourceFile.Read(build, path) is not { } file)
            return;

        var words = new OrderedDictionary<string, int>();
        foreach (var (line, word) in file.Lines)
        {
            if (!Spelling.IsDictionaryWord(word))
                file.Error(line, $"\"{word}\" must be {Spelling.Shortest} to {Spelling.Longest} plain lower-case letters.");
            else if (!words.TryAdd(word, line))
                file.Error(line, $"\"{word}\" is already on line {words[word]}.");
        }

        // In the order of their bytes, so that the game can search the text as it stands and needs no index.
        var all = words.Keys.Concat(set.Vocabulary.Select(use => use.Word)).Distinct().Order(StringComparer.Ordinal);
        file.Package(path, string.Join('\n', all));
    }
}
