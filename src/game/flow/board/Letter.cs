namespace Tavolin.Devaz;

/// <summary>A letter tile: one of the board's, or a small copy in the word list or the selection strip.</summary>
public sealed partial class Letter : Node, IPressHandler, IPointerEnterHandler
{
    public const float Side = 156;

    /// <summary>A drag enters a tile only this near its centre, so that a sloppy diagonal misses the tiles beside it.</summary>
    private const float DragRadius = 65;

    private const float AnchorReach = 60;

    private readonly Node content = new(Side, Side);
    private readonly Image imageShadow = new(Art.TileShadow);
    private readonly Image imageBackground = new ThemedImage(ThemedArt.Tile);
    private readonly Image imageFound = Overlay(new ThemedImage(ThemedArt.TileSelected));
    private readonly Image[] imageHints =
        [Overlay(new ThemedImage(ThemedArt.TileMarked)), Overlay(new ThemedImage(ThemedArt.TileRevealed))];

    private readonly Image imageSelect = Overlay(new ThemedImage(ThemedArt.TileSelected));
    private readonly Image imageIce = Overlay(new Image(Art.TileIce));
    private readonly Text text = new("", TextStyles.Heading(96)) { Y = Art.TileFaceRise };

    public Letter() : base(Side, Side)
    {
        content.Add(imageShadow, imageBackground, imageFound, imageHints[0], imageHints[1], imageSelect, imageIce, text);
        Add(content, previous, next);
    }

    /// <summary>What a tile gives away about its letter.</summary>
    public enum Status
    {
        Normal,
        HintLetter,
        HintPos,
    }

    /// <summary>Where the line from the tile before it ends.</summary>
    public Node previous { get; } = new();

    /// <summary>Where the line to the tile after it starts.</summary>
    public Node next { get; } = new();

    /// <summary>The (word index, letter position) that it stands for.</summary>
    public IntVector2 DataPos { get; private set; }

    public Status CurrentStatus { get; private set; }

    /// <summary>Its cell.</summary>
    public IntVector2 point { get; private set; }

    public bool isSelect { get; private set; }

    public bool isIce { get; private set; }

    public string Value => text.Value;

    /// <summary>Makes it a tile of the board.</summary>
    public void Initialize(LetterData data, IntVector2 point)
    {
        (DataPos, this.point, text.Value) = (new IntVector2(data.index, data.pos), point, data.content.ToString());
        CatchesPointer = true;
        SetLetterStatus(Status.Normal);
    }

    /// <summary>Makes it a copy, which wears the theme's colour and takes no touches.</summary>
    public void Initialize(string text)
    {
        (BlocksRaycasts, imageShadow.Active, this.text.Value) = (false, false, text);
        (CurrentStatus, isFound) = (Status.Normal, true);
        UpdateStatus(0);
    }

    /// <summary>Takes over another tile's letter and look.</summary>
    public void SetLetterStatus(Letter letter)
    {
        text.Value = letter.Value;
        SetLetterStatus(letter.CurrentStatus);
    }

    /// <summary>Trades identities with a tile of the same letter. The look and the ice belong to the identity.</summary>
    public void SwapData(Letter other)
    {
        var (status, ice) = (CurrentStatus, isIce);
        (DataPos, other.DataPos) = (other.DataPos, DataPos);
        SetLetterStatus(other.CurrentStatus);
        SetIce(other.isIce);
        other.SetLetterStatus(status);
        other.SetIce(ice);
    }

    /// <summary>Turns the facing line anchors of this tile and the next towards each other.</summary>
    public void SetNextSelect(Letter? nextLetter)
    {
        if (nextLetter is null)
            return;

        next.Position = GetAnchoredLinePosition(DirectionVector.GetDirection(nextLetter.point - point));
        nextLetter.previous.Position = GetAnchoredLinePosition(DirectionVector.GetDirection(point - nextLetter.point));
    }

    public static Vector2 GetAnchoredLinePosition(Direction direction)
    {
        var (down, right) = DirectionVector.GetVector(direction);
        return new Vector2(right, -down) * AnchorReach;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPress();

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer)
    {
        if (ControlInput.IsTouching)
            OnPress();
    }

    protected override bool Contains(Vector2 point, bool isDragging) =>
        isDragging ? point.Length() <= DragRadius : Rect.Contains(point);

    private void OnPress()
    {
        if (!isIce)
            ControlGame.Instance.SetTouchPoint(point);
    }
}
