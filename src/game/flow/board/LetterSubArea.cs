namespace Tavolin.Flow;

/// <summary>One sub-level's grid of tile piles. It is the board while it is interactable, and a dim miniature before.</summary>
public sealed partial class LetterSubArea : Node
{
    private const float Gap = 14;
    private const float PlateMargin = 32;

    /// <summary>Keeps the plate of the tallest grid clear of the item buttons while the banner shows.</summary>
    private const float MaxPlateHeight = 916;

    private const float WaitingAlpha = 0.3f;
    private const float ShowTime = 0.5f;
    private const float HideTime = 0.25f;
    private const float PopInterval = 0.1f;

    private static readonly Vector2 WaitingPosition = new(435, 492);
    private static readonly Vector2 WaitingSize = new(120, 80);

    private readonly Image plate = new(Art.BoardPlate);
    private readonly Node lineLayer = new();
    private readonly Node grid = new() { Fit = Axes.X | Axes.Y };
    private readonly GridLayout layoutGroup = new() { CellSize = new Vector2(Letter.Side), Spacing = new Vector2(Gap) };
    private readonly List<Node> contents = [];
    private readonly Dictionary<IntVector2, List<Letter>> letters = [];
    private readonly OrderedDictionary<IntVector2, Letter> letterDataPos = [];
    private Dictionary<IntVector2, GameCore.Tips> tips = [];
    private IntVector2 areaSize;
    private float fitScale = 1;
    private float lastRemoveDelay;

    public LetterSubArea()
    {
        (Alpha, BlocksRaycasts, grid.Layout) = (0, false, layoutGroup);
        Add(plate, lineLayer, grid);
    }

    /// <summary>What the tiles do while the grid fades in.</summary>
    public enum AnimType
    {
        None,
        PopIn,
        Bounce,
    }

    private Vector2 PlateSize =>
        (Size + new Vector2(2 * PlateMargin)) with { Y = Math.Min(Height + 2 * PlateMargin, MaxPlateHeight / fitScale) };

    public void Initialize(List<LetterData>?[,] letterDatas, Dictionary<IntVector2, GameCore.Tips> tips)
    {
        (areaSize, this.tips) = (letterDatas.GetSize(), tips);
        UpdateContents();
        (Scale, plate.Size) = (fitScale, PlateSize);
        foreach (var (point, data) in Read(letterDatas))
            GenerateLetter(point, data);
    }

    public void ShowTips()
    {
        foreach (var (dataPos, tip) in tips)
        {
            if (!letterDataPos.TryGetValue(dataPos, out var letter))
                continue;

            if (tip == GameCore.Tips.Ice)
                letter.SetIce(true);
            else
                letter.SetLetterStatus(tip == GameCore.Tips.HintPos ? Letter.Status.HintPos : Letter.Status.HintLetter);
        }
    }

    /// <summary>Fades in as the board or as the miniature. <paramref name="action"/> does not wait for the tiles.</summary>
    public void Show(AnimType animType, Action? action)
    {
        // The miniature is tiles alone: plate and shadows would show through them and muddy it.
        plate.Alpha = animType == AnimType.PopIn && Interactable ? 1 : 0;
        foreach (var (place, letter) in letterDataPos.Values.Index())
        {
            letter.ShowShadow(Interactable, Interactable ? ShowTime : 0);
            if (animType == AnimType.Bounce)
            {
                letter.Show();
            }
            else if (animType == AnimType.PopIn)
            {
                letter.InitPop("");
                letter.Pop(true, place * PopInterval);
            }
        }

        if (!Interactable)
            (Position, Scale) = (WaitingPosition, Math.Min(WaitingSize.X / Width, WaitingSize.Y / Height));

        var show = this.Sequence().Append(this.TweenAlpha(Interactable ? 1 : WaitingAlpha, ShowTime));
        if (Interactable)
        {
            show.Join(this.TweenPosition(Vector2.Zero, ShowTime))
                .Join(this.TweenScale(fitScale, ShowTime))
                .Join(plate.TweenAlpha(1, ShowTime));
        }

        show.OnComplete(() =>
        {
            BlocksRaycasts = Interactable;
            action?.Invoke();
        });
    }

    /// <summary>Fades out, and completes when the last found word's tiles have landed too.</summary>
    public void Hide(Action? onComplete)
    {
        BlocksRaycasts = false;
        this.Sequence()
            .Append(this.TweenAlpha(0, HideTime).OnComplete(() => Active = false))
            .AppendInterval(Math.Max(0, lastRemoveDelay - HideTime))
            .OnComplete(onComplete);
    }

    /// <summary>Slides every tile to its place in a new layout.</summary>
    public void UpdateLetterDatas(List<LetterData>?[,] letterDatas)
    {
        // A grid of another size moves its cells, and the tiles would jump with them.
        var starts = letters.Values.SelectMany(pile => pile).ToDictionary(letter => letter, letter => letter.CanvasPosition);
        if (letterDatas.GetSize() != areaSize)
        {
            areaSize = letterDatas.GetSize();
            UpdateContents();
            this.TweenScale(fitScale, Letter.SlideTime);
            plate.TweenSize(PlateSize, Letter.SlideTime);
        }

        letters.Clear();
        foreach (var (point, data) in Read(letterDatas))
        {
            if (!letterDataPos.TryGetValue(new IntVector2(data.index, data.pos), out var letter))
                continue;

            letter.SetParent(GetContent(point));
            letter.CanvasPosition = starts[letter];
            letter.Shuffle(point);
            AddLetter(point, letter);
        }
    }

    private static Vector2 CalculateMaxSize() => new(900, 900);

    /// <summary>Every letter with its cell, row by row and each pile from the bottom.</summary>
    private static IEnumerable<(IntVector2 Point, LetterData Data)> Read(List<LetterData>?[,] letterDatas)
    {
        foreach (var point in letterDatas.GetPoints())
        {
            foreach (var data in letterDatas[point.x, point.y] ?? [])
                yield return (point, data);
        }
    }

    private Node GetContent(IntVector2 point) => contents[point.y + point.x * areaSize.y];

    private void GenerateLetter(IntVector2 point, LetterData data)
    {
        var letter = GetContent(point).Add(new Letter());
        letter.Initialize(data, point);
        letterDataPos[letter.DataPos] = letter;
        AddLetter(point, letter);
    }

    private void AddLetter(IntVector2 point, Letter letter)
    {
        letters.TryAdd(point, []);
        letters[point].Add(letter);
    }

    private void UpdateContents()
    {
        var count = areaSize.x * areaSize.y;
        while (contents.Count < count)
            contents.Add(grid.Add(new Node()));
        foreach (var (index, content) in contents.Index())
            content.Active = index < count;

        layoutGroup.Columns = areaSize.y;
        grid.RebuildLayout();
        Size = grid.Size;

        // A board that once had to shrink does not grow back when a shuffle makes its grid small again.
        var room = CalculateMaxSize() / Size;
        var fit = Math.Min(room.X, room.Y);
        if (fit < 1)
            fitScale = fit;
    }
}
