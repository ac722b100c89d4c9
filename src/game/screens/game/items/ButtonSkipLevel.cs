namespace Tavolin.Screens.Game;

/// <summary>The small button above the board's left corner that offers to skip the board.</summary>
public sealed class ButtonSkipLevel : Button
{
    public ButtonSkipLevel() : base(ThemedArt.Default(ThemedArt.ButtonBlue))
    {
        (Size, Position) = (new Vector2(220, 84), new Vector2(-385, 366));
        groupItem = Add(new GroupItem { blocksRaycasts = true, interactable = true, isPop = true, isDefaultHide = true });
        Add(
            new Image(Art.IconSkip) { Size = new Vector2(40), X = -66 },
            new Label("Skip", TextStyles.Label(36), 130, 50) { X = 24 });

        Clicked += () =>
        {
            ControlSound.Instance.PlayClick();
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.SkipLevel, null);
        };
    }

    public GroupItem groupItem { get; }
}
