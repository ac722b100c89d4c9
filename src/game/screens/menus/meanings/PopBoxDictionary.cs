/*
 * Shows a word's meanings under a headline in which unrevealed letters appear as question marks.
 * Init asks ControlGame which positions are revealed and hands them with the word to GenerateUI,
 * which typesets the string made by GetShowMean and then sets the box height from the measured
 * text. Showing and hiding are announced through static events whose subscribers sit in one
 * run-local Listeners object, so a subscriber needs no instance of the box.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Shows the meanings of a word, without giving away the letters that are still hidden.</summary>
public sealed class PopBoxDictionary : MenuBox
{
    private const int TextSize = 50;
    private const float MaxHeight = 1200;

    private static readonly Padding PageInsets = new(44, 116, 44, 56);
    private static readonly RunLocal<Listeners> Local = new(() => new Listeners());

    private readonly ScrollingText rectPlane = new() { Anchor = Anchor.Fill, Insets = new Padding(56, 140, 56, 80) };

    public PopBoxDictionary()
    {
        titleKey = "Dictionary";
        var page = new Box(Palette.Slot.WithAlpha(0.45f)) { Anchor = Anchor.Fill, Insets = PageInsets, CornerRadius = 36 };
        var bookmark = new Image(Art.IconBook)
        {
            Anchor = Anchor.TopRight,
            Position = new Vector2(-76, -62),
            Size = new Vector2(84),
            Color = Palette.Edge,
        };
        Add(page.With(bookmark), rectPlane);
    }

    public static event Action OnShow { add => Local.Value.Show += value; remove => Local.Value.Show -= value; }

    /// <summary>
    /// A subscriber stays referenced by the run-local Listeners until it removes itself, however
    /// many boxes have come and gone.
    /// </summary>
    public static event Action OnHideComplete { add => Local.Value.Hidden += value; remove => Local.Value.Hidden -= value; }

    public static Template<PopBoxDictionary> Template { get; } = Templates.PopBox<PopBoxDictionary>(PopBoxEnum.Dictionary);

    /// <summary>
    /// Positions count from zero: "WORD" with the set {0, 2} gives "W?R?".
    /// </summary>
    public static string GetShowWord(string word, IReadOnlySet<int> showPos) =>
        string.Concat(word.Select((letter, position) => showPos.Contains(position) ? letter : '?'));

    public static string GetShowMean(string word, IReadOnlySet<int> showPos)
    {
        // The lookup and the headline share this upper-case form; the positions in showPos are
        // applied to it.
        var upper = word.ToUpperInvariant();
        var lines = ControlMain.Instance.GetWordMean(upper).means.Select(line => $"\n{line}\n");
        return $"\n<size=70>{GetShowWord(upper, showPos)}</size>\n{string.Concat(lines)}";
    }

    public override void Init(object? data)
    {
        // Null, or data that is not a string, becomes the empty word and goes through the same
        // lookups.
        var word = data as string ?? "";
        GenerateUI(word, ControlGame.Instance.GetWordShowLength(word));
    }

    public override void ShowHandler() => Local.Value.RaiseShow();

    public override void HideCompleteHandler() => Local.Value.RaiseHidden();

    public void GenerateUI(string word, IReadOnlySet<int> showPos)
    {
        (rectPlane.Text.RichText, rectPlane.Text.LineSpacing) = (true, 1.1f);
        rectPlane.Text.SetText(EntryMarkup.Typeset(GetShowMean(word, showPos))).SetAlignment(Alignment.Left)
            .SetAlignByGeometry(true).SetTextSize(TextSize, bestFit: false, 1, TextSize);

        // The box grows with its text before it makes the player scroll.
        var wanted = MathF.Ceiling(rectPlane.Text.PreferredSize.Y) + rectPlane.Insets.Total.Y + 1;
        // The present boxHeight is the lower bound, so the box can grow but not shrink. Text 700
        // high asks for 700 + 220 + 1 = 921. Math.Clamp throws when its lower bound exceeds the
        // upper one, so boxHeight must be at most MaxHeight here.
        boxHeight = Math.Clamp(wanted, boxHeight, MaxHeight);
    }

    protected override void Start() => rectPlane.FitText();

    private sealed class Listeners
    {
        public event Action? Show;

        public event Action? Hidden;

        public void RaiseShow() => Show?.Invoke();

        public void RaiseHidden() => Hidden?.Invoke();
    }
}
