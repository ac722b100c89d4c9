namespace Tavolin.Screens.Game;

/// <summary>The level's clue on a ribbon that grows with it.</summary>
public sealed class ClueRibbon : ThemedImage
{
    private const float LeastWidth = 560;
    private const float MostWidth = 920;
    private const float Margin = 44;

    public ClueRibbon() : base(ThemedArt.TitleSmall) => Add(text);

    public Label text { get; } = new(TextStyles.Label(48)) { Anchor = Anchor.Fill, Insets = new Padding(Margin, 16) };

    public void SetClue(string clue)
    {
        text.Value = clue;
        Width = Math.Clamp(text.PreferredSize.X + 2 * Margin + 4, LeastWidth, MostWidth);
    }
}
