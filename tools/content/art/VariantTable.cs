namespace Tavolin.Content;

/// <summary>A table with cells divided by "|": a heading row of placeholder names, then one row per variant.</summary>
public static class VariantTable
{
    public const string FileName = "variants.txt";

    /// <summary>The variants in the file; a single nameless one where there is no file.</summary>
    public static ArtVariant[] Read(string file)
    {
        if (!File.Exists(file))
            return [new ArtVariant("", new Dictionary<string, string>())];

        var rows = File.ReadLines(file)
            .Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .ToArray();
        if (rows.FirstOrDefault(row => row.Length != rows[0].Length || row.Contains("")) is { } broken)
            throw new InvalidDataException($"The row {broken[0]} needs {rows[0].Length} filled cells.");

        return [.. rows.Skip(1).Select(row => new ArtVariant(row[0], rows[0].Zip(row).ToDictionary()))];
    }
}
