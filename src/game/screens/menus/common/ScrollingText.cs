namespace Tavolin.Screens.Menus;

/// <summary>A running text of any length: it scrolls, with a bar beside it, when its place is too small.</summary>
public sealed class ScrollingText : ScrollView
{
    private const float Margin = 28;
    private const float BarWidth = 10;

    private readonly Box bar = new(Palette.Edge)
    {
        Anchor = Anchor.TopRight,
        Pivot = Vector2.One,
        Width = BarWidth,
        CornerRadius = BarWidth / 2,
    };

    public ScrollingText()
    {
        (Text.BestFit, Text.Insets) = (false, new Padding(Margin, 0));
        Content.Add(Text);
        Add(bar);
    }

    public PopBoxTextNormal Text { get; } = new();

    /// <summary>Makes room for the whole text. Call it when the text or the size has changed.</summary>
    public void FitText()
    {
        Content.Height = Math.Max(Height, Text.PreferredSize.Y);
        (bar.Active, bar.Height) = (MaxOffset > 0, Height * Height / Content.Height);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (bar.Active)
            bar.Y = (bar.Height - Height) * Math.Clamp(Offset / MaxOffset, 0, 1);
    }
}
