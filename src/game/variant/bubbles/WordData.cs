namespace Orvella;

/// <summary>A word of the bubble puzzle, its number within its level, and the chunks it is cut into.</summary>
public sealed class WordData(string content, int index, string[] splitData) : IDeepCloneable<WordData>
{
    public string content = content;
    public int index = index;
    public string[] splitData = splitData;

    public List<BubbleData> GetBubbleDatas()
    {
        var bubbles = new List<BubbleData>(splitData.Length);
        var contentPos = 0;
        foreach (var chunk in splitData)
        {
            bubbles.Add(new BubbleData(chunk, index, bubbles.Count, contentPos));
            contentPos += chunk.Length;
        }

        return bubbles;
    }

    public WordData Clone() => new(content, index, splitData);
}
