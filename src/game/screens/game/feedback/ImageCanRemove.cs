namespace Tavolin.Screens.Game;

/// <summary>Marks a word that can be traced now. A tap offers the word's meaning.</summary>
public sealed class ImageCanRemove : Button
{
    private string word = "";
    private bool buttonEnable;

    public ImageCanRemove() : base(Art.Outline)
    {
        (Size, Color, Alpha, BlocksRaycasts) = (new Vector2(300, 84), Palette.Gold, 0, false);
        Clicked += OnClick;
    }

    public void Show() => (Alpha, BlocksRaycasts) = (1, BlocksRaycasts || buttonEnable);

    public void Hide() => (Alpha, BlocksRaycasts) = (0, false);

    public void SetWord(string word) => this.word = word;

    public void SetButtonEnable(bool isEnable, bool blockRaycast) =>
        (buttonEnable, Interactable, BlocksRaycasts) = (isEnable, isEnable, blockRaycast);

    public void OnClick()
    {
        ControlSound.Instance.PlayClick();
        CanvasGameText.Instance.ClickWordButton(word, false);
    }
}
