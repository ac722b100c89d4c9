namespace Tavolin.Devaz;

/// <summary>One letter on a grid. Its word's index and its position name it; the character is only what is shown.</summary>
public sealed class LetterData(char content, int index, int pos) : IDeepCloneable<LetterData>
{
    public char content = content;
    public int index = index;
    public int pos = pos;

    public LetterData()
        : this('\0', -1, -1)
    {
    }

    [JsonIgnore]
    public bool IsEmpty => content == '\0';

    public static LetterData?[,] GenerateLetterDataArray(IntVector2 size, Func<int, int, LetterData?>? create = null)
    {
        var letters = new LetterData?[size.x, size.y];
        foreach (var (x, y) in letters.GetPoints())
            letters[x, y] = create?.Invoke(x, y);
        return letters;
    }

    public void SetEmpty() => (content, index, pos) = ('\0', -1, -1);

    public LetterData Clone() => new(content, index, pos);
}
