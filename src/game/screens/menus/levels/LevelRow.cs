/*
 * Lays out one strip of a chapter at a fixed place, and is filled anew whenever its cell shows
 * another chapter. The constructor sets what depends on the row alone; Fill sets the text and
 * switches between clue and padlock, so a locked row takes no clicks.
 */
namespace Tavolin.Screens.Menus;

/// <summary>One level of an open chapter: its number and clue, or a padlock.</summary>
public sealed class LevelRow : Button
{
    private const float Pitch = 94;

    private readonly Image unlockImage = new(Art.IconPadlock) { Size = new Vector2(60), Color = Palette.Locked };

    public LevelRow(int row, Action onClick)
    {
        (Anchor, Pivot) = (Anchor.Top, new Vector2(0.5f, 1));
        (Size, Y) = (new Vector2(900, Pitch), -6 - row * Pitch);
        Clicked += onClick;
        // The first row gets no line, so that lines stand only between rows.
        if (row > 0)
            Add(new Box(Palette.Slot) { Anchor = Anchor.Top, Size = new Vector2(860, 3) });
        Add(Face, tipsText, unlockImage);
    }

    /// <summary>Where the light of the current level goes.</summary>
    public Node Face { get; } = new() { Anchor = Anchor.Fill, Insets = new Padding(0, 6) };

    public Text tipsText { get; } = new("", TextStyles.Body(46))
    {
        Anchor = Anchor.Fill,
        Insets = new Padding(30, 8),
        Alignment = Alignment.Left,
        BestFit = true,
    };

    public void Fill(string text, bool isOpen, bool isCurrent)
    {
        (tipsText.Value, tipsText.Bold) = (text, isCurrent);
        (Interactable, tipsText.Active, unlockImage.Active) = (isOpen, isOpen, !isOpen);
    }
}
