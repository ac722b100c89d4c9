using System.Text.Json.Serialization;

namespace Orvella;

/// <summary>One chunk of a word, shown as one bubble.</summary>
public sealed class BubbleData(string content, int index, int pos, int contentPos) : IDeepCloneable<BubbleData>
{
    public string content = content;

    /// <summary>The number of its word.</summary>
    public int index = index;

    /// <summary>Its place among the word's chunks.</summary>
    public int pos = pos;

    /// <summary>The place of its first letter in the word.</summary>
    public int contentPos = contentPos;

    [JsonIgnore]
    public IntVector2 Key => new(index, pos);

    public BubbleData Clone() => new(content, index, pos, contentPos);
}
