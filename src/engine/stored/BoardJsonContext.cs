using System.Text.Encodings.Web;

namespace Tavolin.Devaz;

/// <summary>The JSON metadata of the board model.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameCore))]
[JsonSerializable(typeof(List<List<List<LetterData>?>?>), TypeInfoPropertyName = "Rows")]
internal sealed partial class BoardJsonContext : JsonSerializerContext
{
    /// <summary>Writes the letters of every alphabet as they are, and refuses null where the model has none.</summary>
    public static BoardJsonContext Stored { get; } = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });
}
