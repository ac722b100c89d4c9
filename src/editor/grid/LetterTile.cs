using static Tavolin.LevelEditor.LevelEditorController;

namespace Tavolin.LevelEditor;

/// <summary>One cell of the grid. It keeps its pile in the model equal to the letters that lie on it.</summary>
public sealed class LetterTile : Node
{
    private readonly Box ui = new(Color.White.WithAlpha(0.13f)) { Size = new Vector2(Letter.Side), CornerRadius = 22 };
    private readonly List<Letter> linkLetters = [];
    private List<LetterData>?[,] letterDatas = new List<LetterData>?[0, 0];

    public LetterTile() : base(defaultLetterSize, defaultLetterSize)
    {
        CatchesPointer = true;
        Add(ui, Content);
    }

    /// <summary>Where its letters sit.</summary>
    public Node Content { get; } = new() { Name = nameof(Content) };

    /// <summary>Its row and column.</summary>
    public IntVector2 dataPosition { get; private set; }

    private List<LetterData> Pile => letterDatas[dataPosition.x, dataPosition.y] ??= [];

    public LetterTile SetLetterDatas(List<LetterData>?[,] grid)
    {
        letterDatas = grid;
        return this;
    }

    public LetterTile SetDataPosition(IntVector2 position)
    {
        dataPosition = position;
        return this;
    }

    public void SetUIArea(Node area) => ui.SetParent(area, keepWorldPosition: true);

    /// <summary>Whether the letter may be dropped here.</summary>
    public bool CheckLetter(Letter letter) => linkLetters is not [var first, ..]
        || (linkLetters.Count < GenerateSettings.DefaultOverlapDepth && first.LetterData.content == letter.LetterData.content);

    public bool IsLinked(Letter letter) => linkLetters.Contains(letter);

    public void LinkLetter(Letter letter)
    {
        if (!IsLinked(letter))
            linkLetters.Add(letter);
        AddLetter(letter.LetterData);
    }

    public void UnlinkLetter(Letter letter)
    {
        if (linkLetters.Remove(letter))
            RemoveLetter(letter.LetterData);
    }

    public void AddLetter(LetterData letter)
    {
        if (IndexOf(letter) < 0)
            Pile.Add(letter);
    }

    public void RemoveLetter(LetterData letter)
    {
        if (IndexOf(letter) is >= 0 and var index)
            Pile.RemoveAt(index);
    }

    /// <summary>Takes those of the letters that its pile already holds.</summary>
    public void FindLetter(IEnumerable<Letter> letters)
    {
        if (CommonMethod.IsEmpty(letterDatas, dataPosition))
            return;

        foreach (var letter in letters.Where(letter => IndexOf(letter.LetterData) >= 0))
            letter.LinkTile(this);
    }

    /// <summary>A cell looks the same in a preview; the area that holds what is drawn of the cells fades instead.</summary>
    public void Preview(bool isPreview)
    {
    }

    public void DestroySelf()
    {
        ui.Destroy();
        Destroy();
    }

    private int IndexOf(LetterData letter) => Pile.FindIndex(other => other.index == letter.index && other.pos == letter.pos);
}
