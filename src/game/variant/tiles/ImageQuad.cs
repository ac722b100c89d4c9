namespace Tavolin.Variant;

/// <summary>A square letter tile of a grid board, with its three faces, its coin and its entry.</summary>
public sealed partial class ImageQuad : Node
{
    public const string templateName = "Pre_ImageQuad";

    /// <summary>The size that its parts are laid out for.</summary>
    public const float BaseSize = 130;

    private const float FaceSize = 124;
    private const float BadgeInset = 25;
    private const float GuideShade = 0.3f;

    private static readonly Vector2 FaceCenter = new(0, 4);

    private readonly Sprite[] sprites =
        [ThemedArt.Default(ThemedArt.Tile), ThemedArt.Default(ThemedArt.TileSelected), ThemedArt.Default(ThemedArt.TileRevealed)];

    private readonly Image image = new() { Size = new Vector2(FaceSize) };
    private readonly Text text = new("", TextStyles.Heading(95));
    private readonly Image imageGold = new(Art.Coin) { Anchor = Anchor.TopRight, Size = new Vector2(42), Active = false };
    private readonly LetterAnimation letterAnimation = new();
    private Dictionary<int, int> quadIndex = [];

    // The board's columns and rows, and how far the whole grid is shifted.
    private int width;
    private int height;
    private float horizontalOffset;
    private float offset;

    private Vector2 pivotSave = new(0.5f);
    private float eulerAnglesSave;
    private Face face;
    private Color letterTint = Color.White;
    private bool isHint;
    private bool isGuide;
    private bool isGoldQuad;

    public ImageQuad()
    {
        Add(letterAnimation, new ImageTheme { imageQuad = this }, image, text, imageGold);
        SetSize(new Vector2(BaseSize));
        SetNormal();
    }

    private enum Face
    {
        Normal,
        Selected,
        Hint,
    }

    public static Template<ImageQuad> Template { get; } = Templates.Common<ImageQuad>(templateName);

    /// <summary>Its resting anchored position.</summary>
    public Vector2 TargetPosition { get; set; }

    /// <summary>Its cell: the row from the top, then the column.</summary>
    public IntVector2 DataPoint { get; private set; }

    /// <summary>Whether the board counts it when it sorts its tiles.</summary>
    public bool isCanOp { get; set; } = true;

    public bool IsGoldQuad { get => isGoldQuad; set => imageGold.Active = isGoldQuad = value; }

    /// <summary>The middle of a cell along one axis, for a grid that is centred on 0.</summary>
    public static float CellCenter(int index, int count, float size) => size * (index - (count - 1) / 2f);

    public void SetWidth(int columns) => width = columns;

    public void SetHeight(int rows) => height = rows;

    public void SetOffset(float offset) => this.offset = offset;

    public void SetHorizontalOffset(float offset) => horizontalOffset = offset;

    public void SetDataPosition(Point p) => DataPoint = p.ToVector2Int();

    public Point GetDataPosition() => new(DataPoint.x, DataPoint.y);

    public void CalculateTargetPosition() => TargetPosition =
        new Vector2(horizontalOffset + CellCenter(DataPoint.y, width, Width), offset - CellCenter(DataPoint.x, height, Height));

    /// <summary>Lowers its resting place.</summary>
    public void ResetBottomButton(float f)
    {
        offset -= f;
        CalculateTargetPosition();
    }

    public void SetSize(Vector2 size)
    {
        var textScale = size.X / BaseSize;
        (Size, text.Size, text.Position) = (size, new Vector2(BaseSize), FaceCenter * textScale);
        text.Scale = image.Scale = imageGold.Scale = textScale;
        imageGold.Position = new Vector2(-BadgeInset * textScale);
    }

    public Node GetRect() => this;

    public void SetText(string s) => text.Value = s;

    public void TextInit()
    {
        var language = LocalizationManager.Instance.Language;
        text.FontSize = language is LanguageId.Japanese or LanguageId.Korean ? 85 : 95;
        text.AlignByGeometry = language == LanguageId.Thai;
    }

    public void SetNormal()
    {
        isHint = false;
        ClearSelected();
    }

    public void SetHint()
    {
        isHint = true;
        ClearSelected();
    }

    public void SetSelected()
    {
        if (!isGuide)
            ShowFace(Face.Selected);
    }

    public void ClearSelected() => ShowFace(isHint ? Face.Hint : Face.Normal);

    /// <summary>Greys it out; it then ignores selection, pops, vibrations and shakes.</summary>
    public void SetIsGuide(bool flag)
    {
        isGuide = flag;
        var shade = flag ? new Color(GuideShade, GuideShade, GuideShade) : Color.White;
        var from = letterTint;
        image.KillTweens();
        image.TweenColor(shade, Motions.FadeTime);
        image.TweenValue(() => 0, share => TintLetter(Color.Lerp(from, shade, share)), 1, Motions.FadeTime);
    }

    public void EnableImageGold() => imageGold.Active = true;

    public void DisableImageGold() => imageGold.Active = false;

    /// <summary>Takes its faces from the current theme.</summary>
    public void RefreshSprite()
    {
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = ControlTheme.Instance.GetSprite(sprites[i].Name) ?? sprites[i];
        ClearSelected();
    }

    public bool IsCanOperate() => isCanOp;

    public void SetIndex(Dictionary<int, int> indexs) => quadIndex = indexs.Clone();

    public bool IsIndex(int index, out int position)
    {
        position = quadIndex.GetValueOrDefault(index, -1);
        return quadIndex.ContainsKey(index);
    }

    /// <summary>Makes it a fresh tile, invisible until its entry.</summary>
    public void Init()
    {
        ResetMotion();
        (isCanOp, isGuide, IsGoldQuad) = (true, false, false);
        (text.Shadow, image.Color, letterTint) = (null, Color.White, Color.White);
        (Alpha, Pivot, Rotation) = (0, pivotSave, eulerAnglesSave);
        SetScale(Vector2.One);
        SetNormal();
        TextInit();
    }

    /// <summary>Ends all that it was doing, so that nothing of this life reaches into its next, and parks it.</summary>
    public void Recycle()
    {
        letterAnimation.Stop();
        CancelInvoke();
        KillTweens();
        image.KillTweens();
        FindAll<QuadText>().ForEach(copy => copy.DestroyImmediate());
        DestroyQuad();
    }

    public void Show(LetterAnimation.LetterAnimationInfo info)
    {
        enableUpdate = false;
        letterAnimation
            .SetDataPoint(DataPoint)
            .SetAnimationInfo(info)
            .SetOnComplete(LetterAnimationComplete)
            .SetPositionMode(PositionMode.AnchoredPosition3D)
            .SetDelayTime(0)
            .SetTargetPosition(TargetPosition)
            .Play();
    }

    public void SkipShow() => letterAnimation.Skip();

    /// <summary>The whole board has entered: from now on the tile moves by itself.</summary>
    public void ShowComplete() => enableUpdate = true;

    protected override void Awake() => (pivotSave, eulerAnglesSave) = (Pivot, Rotation);

    private void LetterAnimationComplete() => CanvasQuad.Instance.NotifyComplete(this);

    private void ShowFace(Face shown)
    {
        (face, image.Sprite) = (shown, sprites[(int)shown]);
        TintLetter(letterTint);
    }

    private Color Ink => face switch { Face.Selected => Color.White, Face.Hint => Palette.RevealedInk, _ => Palette.Ink };

    private void TintLetter(Color tint) =>
        (letterTint, text.Color) = (tint, new(Ink.R * tint.R, Ink.G * tint.G, Ink.B * tint.B, tint.A));
}
