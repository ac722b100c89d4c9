namespace Tavolin.Devaz;

/// <summary>One word of a group, and its position in that group.</summary>
public sealed class WordData(string content, int index) : IDeepCloneable<WordData>
{
    public string content = content;
    public int index = index;

    public WordData Clone() => new(content, index);

    public List<LetterData> GetLetterDatas()
    {
        var letters = new List<LetterData>(content.Length);
        for (var pos = 0; pos < content.Length; pos++)
            letters.Add(new LetterData(content[pos], index, pos));
        return letters;
    }
}
