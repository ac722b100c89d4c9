/*
 * Draws the skip button and, on a click, plays a sound and opens the skip-level popup. It does not
 * decide when it is seen: CanvasGameButton initialises groupItem, then shows or hides the button
 * through it.
 */
namespace Tavolin.Screens.Game;

/// <summary>The small button above the board's left corner that offers to skip the board.</summary>
public sealed class ButtonSkipLevel : Button
{
    public ButtonSkipLevel() : base(ThemedArt.Default(ThemedArt.ButtonBlue))
    {
        (Size, Position) = (new Vector2(196, 76), new Vector2(-424, 357));
        groupItem = Add(new GroupItem { blocksRaycasts = true, interactable = true, isPop = true, isDefaultHide = true });
        Add(
            new Image(Art.IconSkip) { Size = new Vector2(36), X = -60 },
            new Label("Skip", TextStyles.Label(36), 116, 50) { X = 22 });

        Clicked += () =>
        {
            ControlSound.Instance.PlayClick();
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.SkipLevel, null);
        };
    }

    public GroupItem groupItem { get; }
}
