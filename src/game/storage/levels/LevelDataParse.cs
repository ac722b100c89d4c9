namespace Tavolin.Storage;

/// <summary>Reads a language's levels, meanings and bonus dictionary, on any thread. Failures reach the caller.</summary>
public static class LevelDataParse
{
    public static void LevelParse(byte[] bytes, bool decrypt, out List<string> tips, out List<List<List<WordData>>> levels)
    {
        var text = FileManager.TextOf(bytes);
        if (decrypt)
            text = SafetyUtils.Decrypt(text, SafetyUtils.SecretKey);

        var lines = Array.ConvertAll(LevelLine.Lines(text), LevelLine.Parse);
        tips = [.. lines.Select(line => line.Clue)];
        levels = [.. lines.Select(line => line.Groups.Select(ToGroup).ToList())];
    }

    /// <summary>The inverse of <see cref="LevelParse"/>.</summary>
    public static string LevelToText(List<string> tips, List<List<List<WordData>>> levels, bool encrypt)
    {
        var text = string.Join('\n', tips.Select((clue, level) => new LevelLine([.. levels[level].Select(ToWords)], clue)));
        return encrypt ? SafetyUtils.Encrypt(text, SafetyUtils.SecretKey) : text;
    }

    public static string[] Split(string text, params string[] separators) => LevelLine.Split(text, separators);

    /// <summary>Replaces the meanings in one step, unless the bytes are empty or the work was cancelled.</summary>
    public static void MeansParse(byte[] bytes, ref MeaningDocument means, CancellationToken token = default)
    {
        if (bytes.Length == 0)
            return;
        var parsed = new MeaningDocument(bytes);
        if (!token.IsCancellationRequested)
            Volatile.Write(ref means, parsed);
    }

    /// <summary>Replaces the dictionary in one step, unless the work was cancelled, which stops it at the next word.</summary>
    public static void BonusWordParse(byte[] bytes, ref WordSet? words, CancellationToken token = default)
    {
        WordSet parsed;
        try
        {
            parsed = new WordSet(bytes, token);
        }
        catch (Exception) when (token.IsCancellationRequested)
        {
            // A newer load has taken over, so neither this one's words nor its failure matter.
            return;
        }

        if (!token.IsCancellationRequested)
            Volatile.Write(ref words, parsed);
    }

    private static List<WordData> ToGroup(string[] words) => [.. words.Select((word, index) => new WordData(word, index))];

    private static string[] ToWords(List<WordData> group) => [.. group.Select(word => word.content)];
}
