/*
 * Lays out the editor's screen: a toolbar along the top, the board at the left, the word card at
 * the right and the message log below it. The controls are created by initialisers, which run
 * before the constructor, so the Build methods can place them straight away. The class's other
 * methods then fill, switch and scale these same controls. Positions are in units of the 2560 by
 * 1440 canvas that EditorApp sets.
 */
using static Tavolin.LevelEditor.EditorControls;

namespace Tavolin.LevelEditor;

public sealed partial class LevelEditorController
{
    private const float Margin = 36;
    /// <summary>
    /// GridRoom is 1040, which leaves 20 on either side of the grid within this width.
    /// </summary>
    private const float BoardSide = 1080;
    private const float TitleHeight = 130;
    /// <summary>
    /// Fills the canvas beside the board: 36 + 1080 + 36 + 1372 + 36 = 2560. A change to Margin or
    /// BoardSide needs a matching one here.
    /// </summary>
    private const float SideWidth = 1372;
    public const string PathRule = "Drag each letter to a cell that touches the one before.";
    private const string Help = PathRule + " Drag it off the grid to undo.";

    private readonly Text textWords = new("", TextStyles.Heading(40)) { Anchor = Anchor.TopEdge, Height = 60, Y = -54 };
    private readonly Node tilesArea = new() { Anchor = Anchor.Fill };
    /// <summary>
    /// Hangs from the middle of its top edge; FitColumns sets its size and scale whenever the
    /// columns are rebuilt.
    /// </summary>
    private readonly Node lettersArea = new() { Anchor = Anchor.Top, Pivot = new Vector2(0.5f, 1) };
    /// <summary>
    /// Starts hidden to agree with isDirty, whose setter shows and hides it from then on.
    /// </summary>
    private readonly Text markUnsaved = new("Unsaved", TextStyles.Plate(30) with { Color = Palette.Gold }) { Active = false };

    public LevelEditorController()
    {
        Anchor = Anchor.Fill;
        Add(Backdrop(), BuildToolbar(), BuildBoard(), BuildWords(), messageLog, dragArea, new AudioPlayer());
    }

    public Dropdown dropdownLanguage { get; } = Choice(290);

    public Dropdown dropdownMode { get; } = Choice(230);

    public TextField inputFieldLevel { get; } = NumberField("1");

    /// <summary>
    /// A size holds rows in x and columns in y, as GenerateLetterAndTile reads the grid, so the
    /// width comes from y and the height from x.
    /// </summary>
    public TextField inputFieldWidth { get; } = NumberField($"{DefaultSize.y}");

    public TextField inputFieldHeight { get; } = NumberField($"{DefaultSize.x}");

    public Button buttonLoad { get; } = Pill("Load", ThemedArt.ButtonAccent, 180);

    public Button buttonPrevious { get; } = Pill("Previous", ThemedArt.ButtonBlue, 230);

    public Button buttonNext { get; } = Pill("Next", ThemedArt.ButtonBlue, 170);

    public Button buttonReset { get; } = Pill("Reset", ThemedArt.ButtonAccent, 180);

    /// <summary>
    /// OnClickPreview looks up the Text inside this button to change its caption, so the button
    /// must keep one.
    /// </summary>
    public Button buttonPreview { get; } = Pill("Preview", ThemedArt.ButtonBlue, 220);

    public Button buttonSave { get; } = Pill("Save", ThemedArt.ButtonGreen, 200);

    public Button buttonSubPrevious { get; } = Arrow(Art.IconBack, -1);

    public Button buttonSubNext { get; } = Arrow(Art.IconForward, 1);

    public Text textLevel { get; } = new("", TextStyles.Label(54)) { Size = new Vector2(800, 66), Y = 30, BestFit = true };

    public Text textClue { get; } = new("", TextStyles.Label(38)) { Size = new Vector2(800, 50), Y = -30, BestFit = true };

    /// <summary>
    /// Moves down by 65, the distance from the middle of the 1210-high board to the middle of the
    /// 1080 square beneath its title.
    /// </summary>
    public LetterTileArea letterTileArea { get; } = new() { Y = -TitleHeight / 2 };

    /// <summary>Holds what is drawn of the cells, so that a preview can fade them and leave the letters.</summary>
    public Node tileAreaUI { get; } = new() { Anchor = Anchor.Fill };

    /// <summary>Holds the letter in the designer's hand, over everything else.</summary>
    public Node dragArea { get; } = new() { Name = "DragArea", Anchor = Anchor.Fill };

    /// <summary>
    /// Its top lies 36 + 290 = 326 above the canvas's bottom edge, 10 below the word card, which
    /// ends at 1440 - 194 - 910 = 336.
    /// </summary>
    public MessageLog messageLog { get; } = new()
    {
        Anchor = Anchor.BottomRight,
        Pivot = Vector2.UnitX,
        Position = new Vector2(-Margin, Margin),
        Size = new Vector2(SideWidth, 290),
    };

    /// <summary>
    /// The two flexible nodes take up the spare width, which parts the level controls, the size
    /// controls and the preview and save buttons.
    /// </summary>
    private Box BuildToolbar() => new Box(Palette.Night.WithAlpha(0.9f))
    {
        Anchor = Anchor.TopEdge,
        Pivot = new Vector2(0.5f, 1),
        Height = 170,
        Layout = new HorizontalLayout { Spacing = 14, Padding = new Padding(Margin, 44, Margin, 0) },
    }.With(
        Captioned("Language", dropdownLanguage),
        Captioned("Mode", dropdownMode),
        Captioned("Level", inputFieldLevel),
        buttonLoad,
        buttonPrevious,
        buttonNext,
        new Node { Flexible = 1 },
        Captioned("Width", inputFieldWidth),
        Captioned("Height", inputFieldHeight),
        buttonReset,
        new Node { Flexible = 1 },
        buttonPreview,
        Captioned(markUnsaved, buttonSave));

    /// <summary>
    /// Its top lies at 36 + 1210 = 1246, or 194 below the canvas's top edge: level with the word
    /// card and 24 clear of the toolbar.
    /// </summary>
    private Box BuildBoard() => new Box(Palette.Night.WithAlpha(0.82f))
    {
        Anchor = Anchor.BottomLeft,
        Pivot = Vector2.Zero,
        Position = new Vector2(Margin),
        Size = new Vector2(BoardSide, BoardSide + TitleHeight),
        CornerRadius = 44,
    }.With(
        new Node { Anchor = Anchor.TopEdge, Y = -76 }.With(buttonSubPrevious, textLevel, textClue, buttonSubNext),
        letterTileArea.With(tileAreaUI, tilesArea));

    /// <summary>
    /// FitColumns measures the inset node around lettersArea as its parent, so the insets decide
    /// the room for columns: 1372 - 60 = 1312 wide and 910 - 182 = 728 high.
    /// </summary>
    private Image BuildWords() => new Image(Art.Card)
    {
        Anchor = Anchor.TopRight,
        Pivot = Vector2.One,
        Position = new Vector2(-Margin, -194),
        Size = new Vector2(SideWidth, 910),
    }.With(
        textWords,
        new Text(Help, TextStyles.Body(30) with { Color = Palette.SoftInk })
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(SideWidth - 60, 44),
            Y = 58,
        },
        new Node { Anchor = Anchor.Fill, Insets = new Padding(30, 92, 30, 90) }.With(lettersArea));
}
