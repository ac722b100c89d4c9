/*
 * Converts the grid by hand because System.Text.Json does not support two-dimensional arrays. The
 * first index is the outer array in both directions, and the piles go through the Stored metadata,
 * not the options passed in.
 */
namespace Tavolin.Devaz;

/// <summary>Stores a grid as an array of rows, each an array of piles.</summary>
internal sealed class LetterGridConverter : JsonConverter<List<LetterData>?[,]>
{
    public override List<LetterData>?[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = JsonSerializer.Deserialize(ref reader, BoardJsonContext.Stored.Rows) ?? [];
        // The first row sets the width. A null first row gives 0 here but still fails the check
        // below, since null differs from 0.
        var columns = rows.FirstOrDefault()?.Count ?? 0;
        if (rows.Exists(row => row?.Count != columns))
            throw new JsonException("The rows of the grid differ in length.");

        var grid = new List<LetterData>?[rows.Count, columns];
        foreach (var (x, y) in grid.GetPoints())
            grid[x, y] = rows[x]?[y];
        return grid;
    }

    public override void Write(Utf8JsonWriter writer, List<LetterData>?[,] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var x = 0; x < value.GetLength(0); x++)
        {
            writer.WriteStartArray();
            // A cell without a pile is written as null, which keeps the later cells in their
            // columns.
            for (var y = 0; y < value.GetLength(1); y++)
                JsonSerializer.Serialize(writer, value[x, y], BoardJsonContext.Stored.ListLetterData!);
            writer.WriteEndArray();
        }

        writer.WriteEndArray();
    }
}
