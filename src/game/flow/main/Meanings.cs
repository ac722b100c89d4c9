/*
 * Looks a word up in lower case and splits its senses into those with a part of speech, which come
 * first, and those without. Each group is sorted by its number of texts, and one run of numbers
 * goes through both. A missing or misshapen list gives no lines instead of an exception.
 */
using System.Text.Json.Nodes;

namespace Tavolin.Flow;

/// <summary>Turns a word's entry in the meaning document into numbered lines.</summary>
public static class Meanings
{
    public static WordMean LookUp(MeaningDocument? document, string word)
    {
        // No document gives one empty line, while a word without entries gives an empty list.
        if (document is null)
            return new WordMean(word, [""]);

        word = word.ToLowerInvariant();
        var senses = document.EntriesOf(word)
            .SelectMany(entry => ItemsOf(entry["PartOfSpeechMeanings"]).OfType<JsonObject>())
            .Select(sense => new Sense(TextOf(sense["PartOfSpeech"]), [.. ItemsOf(sense["MeaningList"]).Select(TextOf)]))
            .ToLookup(sense => sense.PartOfSpeech is not null);

        var lines = new List<string>();
        foreach (var (partOfSpeech, texts) in SortPOSMList([.. senses[true]]).Concat(SortPOSMList([.. senses[false]])))
        {
            var label = string.IsNullOrEmpty(partOfSpeech) ? "" : $"({partOfSpeech})";
            // Null and empty texts are dropped only here: they take no number, yet they counted in
            // the sort.
            foreach (var text in texts.OfType<string>().Where(text => text.Length > 0))
                lines.Add($"{lines.Count + 1}.{label}{text.Replace("<strong>", "<b>").Replace("</strong>", "</b>")}");
        }

        return new WordMean(word, lines);
    }

    /// <summary>Most texts first. The order of the exchanges decides between equals, so no library sort will do.</summary>
    private static Sense[] SortPOSMList(Sense[] senses)
    {
        // Sorts in place, and equals can change places: A and B with one text each, then C with
        // two, come out as C, B, A.
        for (var i = senses.Length - 1; i > 0; i--)
        {
            for (var j = 0; j < i; j++)
            {
                if (senses[j].Texts.Length < senses[i].Texts.Length)
                    (senses[j], senses[i]) = (senses[i], senses[j]);
            }
        }

        return senses;
    }

    private static string? TextOf(JsonNode? node) => (node as JsonValue)?.ToString();

    private static JsonArray ItemsOf(JsonNode? node) => node as JsonArray ?? [];

    private sealed record Sense(string? PartOfSpeech, string?[] Texts);
}
