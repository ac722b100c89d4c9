using System.Text.Json.Serialization;

namespace Orvella;

/// <summary>The JSON form of a bubble level. It holds no selection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(GameCore))]
public sealed partial class BubbleJson : JsonSerializerContext;
