namespace Tavolin.Screens.Menus;

/// <summary>Shows the meanings of a word, without giving away the letters that are still hidden.</summary>
public sealed class PopBoxDictionary : MenuBox
{
    private const int TextSize = 50;
    private const float MaxHeight = 1200;

    private static readonly RunLocal<Listeners> Local = new(() => new Listeners());

    private readonly ScrollingText rectPlane = new() { Anchor = Anchor.Fill, Insets = new Padding(36, 96, 28, 40) };

    public PopBoxDictionary()
    {
        titleKey = "Dictionary";
        var watermark = new Image(Art.IconBook)
        {
            Anchor = Anchor.BottomRight,
            Position = new Vector2(-170, 150),
            Size = new Vector2(280),
            Rotation = 10,
            Color = Palette.Slot.WithAlpha(0.45f),
        };
        Add(watermark, rectPlane);
    }

    public static event Action OnShow { add => Local.Value.Show += value; remove => Local.Value.Show -= value; }

    public static event Action OnHideComplete { add => Local.Value.Hidden += value; remove => Local.Value.Hidden -= value; }

    public static Template<PopBoxDictionary> Template { get; } = Templates.PopBox<PopBoxDictionary>("Pre_PopBoxDictionary");

    public static string GetShowWord(string word, IReadOnlySet<int> showPos) =>
        string.Concat(word.Select((letter, position) => showPos.Contains(position) ? letter : '?'));

    public static string GetShowMean(string word, IReadOnlySet<int> showPos)
    {
        var upper = word.ToUpperInvariant();
        var lines = ControlMain.Instance.GetWordMean(upper).means.Select(line => $"\n{line}\n");
        return $"\n<size=70>{GetShowWord(upper, showPos)}</size>\n{string.Concat(lines)}";
    }

    public override void Init(object? data)
    {
        var word = data as string ?? "";
        GenerateUI(word, ControlGame.Instance.GetWordShowLength(word));
    }

    public override void ShowHandler() => Local.Value.RaiseShow();

    public override void HideCompleteHandler() => Local.Value.RaiseHidden();

    public void GenerateUI(string word, IReadOnlySet<int> showPos)
    {
        rectPlane.Text.RichText = true;
        rectPlane.Text.SetText(GetShowMean(word, showPos)).SetAlignment(Alignment.Left).SetAlignByGeometry(true)
            .SetTextSize(TextSize, bestFit: false, 1, TextSize);

        // The box grows with its text before it makes the player scroll.
        var wanted = MathF.Ceiling(rectPlane.Text.PreferredSize.Y) + rectPlane.Insets.Total.Y + 1;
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
