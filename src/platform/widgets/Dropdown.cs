/*
 * A button that shows the selected option and builds its list anew on each opening. Open makes a
 * huge button that holds a sheet with a ScrollView of rows, and adds it as a child. A row calls
 * Pick, which folds the list, then updates Value and the caption and raises Changed. The list
 * field is the whole open state: Open sets it, and Close destroys the list and clears it.
 */
namespace Tavolin.Platform;

/// <summary>Shows one of several options. A click unfolds them below it; Escape or a click elsewhere folds them.</summary>
public sealed class Dropdown : Button
{
    private const float Margin = 22;
    private const int MostRowsInView = 10;
    private const int ListOrder = 10_000;
    private const float BeyondAnyCanvas = 100_000;

    private readonly TextStyle style;
    private readonly Box face = new(Color.White) { Anchor = Anchor.Fill };
    private readonly Text caption;
    private Button? list;

    public Dropdown(TextStyle style)
    {
        (this.style, MovesOnPress) = (style, false);
        Add(face, caption = CreateLine(""));
        // Subscribed first, so later Clicked handlers already find the list open if there are
        // options.
        Clicked += Open;
    }

    /// <summary>Raised with the index when the user picks another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them selects the first, without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Folds first, since the rows of an open list hold indexes into the old options.
            Close();
            (field, Value, caption.Value) = (value, 0, value is [var first, ..] ? first : "");
        }
    } = [];

    /// <summary>The index of the selected option.</summary>
    public int Value { get; private set; }

    public Color FaceColor { get => face.Color; set => face.Color = value; }

    public float CornerRadius { get => face.CornerRadius; set => face.CornerRadius = value; }

    public bool IsOpen => list is not null;

    protected internal override void Update()
    {
        if (Stage.Input.EscapePressed)
            Close();
    }

    private Text CreateLine(string text) =>
        new(text, style) { Anchor = Anchor.Fill, Insets = new Padding(Margin, 0), Alignment = Alignment.Left, BestFit = true };

    private void Open()
    {
        if (Options.Count == 0)
            return;

        // The content takes its height from its rows, which is what the ScrollView measures to
        // know how far it can move.
        var rows = new ScrollView { Anchor = Anchor.Fill, ClipRadius = CornerRadius };
        (rows.Content.Layout, rows.Content.Fit) = (new VerticalLayout(), Axes.Y);
        for (var index = 0; index < Options.Count; index++)
            rows.Content.Add(CreateRow(index));

        // The pivot is the middle of the top edge, so the sheet grows downwards. With a height of
        // 60, Y is -41: 30 from the centre to the lower edge, then a gap of 11.
        var sheet = new Box(FaceColor)
        {
            Pivot = new Vector2(0.5f, 1),
            Size = new Vector2(Width, Height * Math.Min(Options.Count, MostRowsInView)),
            Y = -(Height + Margin) / 2,
            CornerRadius = CornerRadius,
        };
        var outline =
            new Box(style.Color.WithAlpha(0.35f)) { Anchor = Anchor.Fill, Insets = new Padding(-3), CornerRadius = CornerRadius };
        // The second box covers the middle of the outline, which reaches 3 units further out, so
        // only a rim of it shows.
        sheet.Add(outline, new Box(FaceColor) { Anchor = Anchor.Fill, CornerRadius = CornerRadius }, rows);

        // The list is a button over the whole canvas, so that a click beside the rows only closes it.
        list = new Button { Size = new Vector2(BeyondAnyCanvas), SortingOrder = ListOrder, MovesOnPress = false };
        list.Clicked += Close;
        Add(list.With(sheet));
    }

    /// <summary>
    /// Rows take the dropdown's own size, which is why the sheet's height is a multiple of Height.
    /// The current option gets a faint tint.
    /// </summary>
    private Button CreateRow(int index) => new Button { Size = Size, MovesOnPress = false, OnClicked = () => Pick(index) }.With(
        new Box(style.Color.WithAlpha(index == Value ? 0.14f : 0)) { Anchor = Anchor.Fill },
        CreateLine(Options[index]));

    private void Pick(int index)
    {
        // Closing before the event lets a Changed handler see the list folded, and even replace
        // Options.
        Close();
        if (index == Value)
            return;

        (Value, caption.Value) = (index, Options[index]);
        Changed?.Invoke(index);
    }

    /// <summary>
    /// Does nothing when already folded, so callers need not check.
    /// </summary>
    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
