/*
 * Builds a button's label as a row of words, an icon and more words; the row and both texts take
 * their size from their content, so translations of any length stay together.
 */
namespace Tavolin.Screens.Menus;

/// <summary>A button's label with a small picture in it.</summary>
public static class ButtonFace
{
    private const float FontSize = 50;
    private const float IconSize = 64;

    public static Node Of(string before, Sprite icon, string after) =>
        new Node { Layout = new HorizontalLayout { Spacing = 6 }, Fit = Axes.Both }
            .With(Words(before), new Image(icon) { Size = new Vector2(IconSize) }, Words(after));

    private static Text Words(string words) => new(words, TextStyles.Label(FontSize)) { Fit = Axes.Both, AlignByGeometry = true };
}
