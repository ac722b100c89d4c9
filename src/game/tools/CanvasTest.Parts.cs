/*
 * Builds the controls of the test panel and lays them out. The field and property initializers
 * create the parts, and the constructor then groups them into two rows of controls, the log, the
 * frame rate plate and the drag handle. Init later hands the rows to the main screen and the game
 * screen, while the other three stay under the panel itself.
 */
namespace Tavolin.Tools;

public sealed partial class CanvasTest
{
    private static readonly Color Plate = Palette.Night.WithAlpha(0.9f);

    private readonly Node rectMain = new() { Y = -130 };
    // Left of the miniature of the next board, which waits at the right under the word list.
    private readonly Node rectGame = new() { Position = new(-20, 358) };
    private readonly Text textFps = new("", TextStyles.Plate(28)) { Anchor = Anchor.Fill };

    // Beside the back button, clear of a long level title.
    private readonly Box imageFps = new(Plate)
    {
        Anchor = Anchor.Top,
        Position = new(-305, -90),
        Size = new(116, 52),
        CornerRadius = 26,
    };

    // Between the buttons at the bottom and the home screen's play button, showing the latest lines.
    private readonly Box groupLog = new(Plate)
    {
        Anchor = Anchor.BottomEdge,
        Insets = new Padding(20, 0),
        Height = 196,
        Y = 364,
        CornerRadius = 24,
        ClipsChildren = true,
    };

    /// <summary>
    /// Bottom alignment, with the clipping of groupLog, lets a long log lose its oldest lines at
    /// the top instead of its newest.
    /// </summary>
    private readonly Text textLog = new("", TextStyles.Body(26) with { Color = Color.White })
    {
        Anchor = Anchor.Fill,
        Insets = new Padding(24, 12),
        Alignment = Alignment.Bottom | Alignment.Left,
        Wrap = true,
        RichText = true,
    };

    public CanvasTest()
    {
        (Anchor, SortingOrder) = (Anchor.Fill, Layers.Cover - 1);
        // The order of the arguments is the order in the row, so Skip stands between Word and
        // Bonus whatever the numbers in the names.
        Add(
            rectMain.With(Row(buttonTest1, inputFieldTest1, inputFieldTest2)),
            rectGame.With(Row(buttonTest2, buttonTest3, buttonTest6, buttonTest4, buttonTest5)),
            groupLog.With(textLog),
            imageFps.With(textFps),
            dragTestPlane.With(new Box(Plate) { Anchor = Anchor.Top, Y = -22, Size = new Vector2(140, 18), CornerRadius = 9 }));
    }

    public Button buttonTest1 { get; } = CreateButton("+1000");

    public Button buttonTest2 { get; } = CreateButton("Next");

    public Button buttonTest3 { get; } = CreateButton("Word");

    public Button buttonTest4 { get; } = CreateButton("Bonus");

    public Button buttonTest5 { get; } = CreateButton("+1000");

    public Button buttonTest6 { get; } = CreateButton("Skip");

    public TextField inputFieldTest1 { get; } = CreateField("Normal level");

    public TextField inputFieldTest2 { get; } = CreateField("Bible level");

    /// <summary>
    /// UpdateTestPlane leaves this handle active when it hides the rest, otherwise nothing could
    /// bring the panel back. The small bar inside only marks it; the whole 300 by 130 area takes
    /// the pointer.
    /// </summary>
    public DragTestPlane dragTestPlane { get; } = new() { Anchor = Anchor.Top, Y = -65, Size = new Vector2(300, 130) };

    private static Button CreateButton(string label) => new Button { Size = new Vector2(140, 72) }.With(
        new Box(Plate) { Anchor = Anchor.Fill, CornerRadius = 20 },
        new Text(label, TextStyles.Plate(34)) { Anchor = Anchor.Fill });

    /// <summary>
    /// Six characters allow at most 999999, which fits an int. UnlockLevel takes the number as
    /// counted from 1, so 12 selects index 11.
    /// </summary>
    private static TextField CreateField(string placeholder) => new(TextStyles.Body(34))
    {
        Size = new Vector2(270, 72),
        Color = Palette.Paper,
        CornerRadius = 20,
        Placeholder = placeholder,
        MaxLength = 6,
    };

    /// <summary>
    /// Places the parts side by side with gaps of 12: the five buttons of the game row take 5 × 140
    /// + 4 × 12 = 748.
    /// </summary>
    private static Node Row(params ReadOnlySpan<Component> parts) =>
        new Node { Layout = new HorizontalLayout { Spacing = 12 }, Fit = Axes.X | Axes.Y }.With(parts);
}
