/*
 * Shows one word on a paper-coloured cell whose shared CellSize also sets the bonus panel's grid,
 * and answers a click with just a sound.
 */
namespace Tavolin.Screens.Game;

/// <summary>One word in the bonus panel's list.</summary>
public sealed class ButtonTextWord : Button
{
    public static readonly Vector2 CellSize = new(350, 84);

    private readonly Label TextWord = new(TextStyles.Heading(46), 320, 70);

    public ButtonTextWord() : base(Art.Rounded)
    {
        (Size, Color) = (CellSize, Palette.Paper);
        Add(TextWord);
        Clicked += () => ControlMain.Instance.PlaySoundClick();
    }

    public string word => TextWord.Value;

    public void SetWord(string value) => TextWord.Value = value;
}
