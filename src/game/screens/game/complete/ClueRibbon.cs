namespace Tavolin.Screens.Game;

/// <summary>The level's clue on a ribbon that grows with it.</summary>
public sealed class ClueRibbon : Image
{
    private const float LeastWidth = 560;
    private const float MostWidth = 920;
    private const float Margin = 44;

    public ClueRibbon() : base(ThemedArt.Default(ThemedArt.TitleSmall)) => Add(new ImageTheme { image = this }, text);

    public Text text { get; } = new("", TextStyles.Label(48)) { Anchor = Anchor.Fill, Insets = new Padding(Margin, 16), BestFit = true };

    public void SetClue(string clue)
    {
        text.Value = clue;
        Width = Math.Clamp(text.PreferredSize.X + 2 * Margin + 4, LeastWidth, MostWidth);
    }
}
