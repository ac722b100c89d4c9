using System.Globalization;

namespace Tavolin.LevelEditor;

/// <summary>One letter of a word: in its slot, on a cell, or in the designer's hand.</summary>
public sealed class Letter : Node, IPressHandler, IDragHandler
{
    public const float Side = 120;
    public const float MotionTime = 0.25f;

    private const float TinyScale = 0.01f;
    private const float LiftScale = 1.1f;
    private const float BackgroundAlpha = 0.5f;

    /// <summary>Darkens the paper under the half-transparent colour, so that a white letter reads on every hue.</summary>
    private static readonly Color Shade = Color.Hex(0xA89C9C);

    private readonly Image paper = new(ThemedArt.Default(ThemedArt.Tile)) { Anchor = Anchor.Fill, Color = Shade };

    private readonly Image background =
        new(ThemedArt.Default(ThemedArt.TileSelected)) { Anchor = Anchor.Fill, ColorAlpha = BackgroundAlpha };

    private readonly Text textLetter = new("", TextStyles.Plate(64)) { Anchor = Anchor.Fill, Y = 3 };

    private readonly Text textIndex =
        new("", new TextStyle(30, Color.White)) { Anchor = Anchor.TopLeft, Position = new Vector2(18, -21) };

    private Vector2 dragOffset;

    public Letter() : base(Side, Side)
    {
        Scale = TinyScale;
        Add(paper, background, textLetter, textIndex);
    }

    public LetterData LetterData { get; private set; } = new();

    /// <summary>The cell that it lies on, or that it was lifted from.</summary>
    public LetterTile? letterTile { get; private set; }

    /// <summary>The hue shift of its word.</summary>
    public float colorValue { get; private set; }

    private WordManager? wordManager { get; set; }

    public Letter SetLetterData(LetterData data)
    {
        LetterData = data;
        return this;
    }

    /// <summary>Shows its record and settles in the middle of its parent.</summary>
    public void UpdataLetter()
    {
        ScaleTo(1);
        textLetter.Value = char.ToUpperInvariant(LetterData.content).ToString();
        textIndex.Value = LetterData.pos.ToString(CultureInfo.InvariantCulture);
        MoveTo(Vector2.Zero);
    }

    public void MoveTo(Vector2 position)
    {
        CatchesPointer = false;
        KillTweens(TweenKind.Position);
        this.TweenPosition(position, MotionTime).OnComplete(() => CatchesPointer = true);
    }

    public void OnPointDown(PointerEvent pointer)
    {
        // Measured at the press: by the time a quick drag is noticed, the pointer is far from where it took hold.
        dragOffset = CanvasPosition - pointer.Position;
        SetParent(LevelEditorController.Instance.dragArea, keepWorldPosition: true);
        ScaleTo(Scale * LiftScale);
    }

    public void BeginDrag()
    {
        letterTile?.UnlinkLetter(this);
        LevelEditorController.SetDirty();
    }

    public void OnDrag(PointerEvent pointer) => CanvasPosition = pointer.Position + dragOffset;

    public void OnPointUp()
    {
        var target = GetRaycastTile();
        var breaksPath = target is not null && target.CheckLetter(this) && !TouchesItsNeighbours(target);
        if (breaksPath)
            MessageLog.Warn(LevelEditorController.PathRule);

        LinkTile(target is null || (target.CheckLetter(this) && !breaksPath) ? target : letterTile);
        EditorControls.Play(Sounds.TileDrop[0]);
    }

    /// <summary>Whether the cell touches those of the letters before and after it in its word, where they lie on cells.</summary>
    public bool TouchesItsNeighbours(LetterTile tile) => new[] { LetterData.pos - 1, LetterData.pos + 1 }
        .Select(pos => wordManager?.LetterAt(pos)?.letterTile)
        .All(other => other is null || Touch(other.dataPosition, tile.dataPosition));

    private static bool Touch(IntVector2 a, IntVector2 b) => a != b && Math.Abs(a.x - b.x) <= 1 && Math.Abs(a.y - b.y) <= 1;

    /// <summary>The cell under its own centre, wherever the pointer is.</summary>
    public LetterTile? GetRaycastTile() => UtilityTools.GetRaycastList(this).OfType<LetterTile>().FirstOrDefault();

    /// <summary>Puts it on a cell; without one, back in its word.</summary>
    public void LinkTile(LetterTile? tile)
    {
        if (tile is null)
        {
            UnlinkeTile();
        }
        else
        {
            letterTile = tile;
            SetParent(tile.Content, keepWorldPosition: true);
            tile.LinkLetter(this);
        }

        UpdataLetter();
    }

    public void UnlinkeTile()
    {
        letterTile?.UnlinkLetter(this);
        letterTile = null;
        wordManager?.PushLetter(this);
    }

    public void ChangeColor(float hueValue)
    {
        background.KillTweens(TweenKind.Value);
        background.HueShift = colorValue = hueValue;
    }

    public void Preview(bool isPreview)
    {
        BlocksRaycasts = !isPreview;
        foreach (var part in Children)
            part.KillTweens();

        paper.TweenColor(isPreview ? Color.White : Shade, MotionTime);
        background.TweenColorAlpha(isPreview ? 0 : BackgroundAlpha, MotionTime);
        background.TweenValue(
            () => background.HueShift, hue => background.HueShift = hue, isPreview ? 0 : colorValue, MotionTime);
        textLetter.TweenColor(isPreview ? Color.Black : Color.White, MotionTime);
        textIndex.TweenColorAlpha(isPreview ? 0 : 1, MotionTime);
    }

    public void HideAndDestroy() => ScaleTo(TinyScale).OnComplete(Destroy);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPointDown(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        // A press also ends when a drag takes it over; then the drag's end lets go of the letter.
        if (!Input.Current.IsHeld)
            OnPointUp();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => BeginDrag();

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnPointUp();

    protected override void Awake() => wordManager = FindAbove<WordManager>();

    private Tween ScaleTo(float scale)
    {
        KillTweens(TweenKind.Scale);
        return this.TweenScale(scale, MotionTime);
    }
}
