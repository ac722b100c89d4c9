namespace Tavolin.Screens.Game;

/// <summary>The home screen's button for the daily challenge. Only the English label is short enough to be shown.</summary>
public sealed class ButtonDaily : Button
{
    private readonly Image imageElement = new(Art.IconCalendar) { PreserveAspect = true };
    private readonly Node empty = new(12, 0);
    private readonly Label text = new("Daily", TextStyles.Label(52), 140, 80);

    public ButtonDaily() : base(Art.ButtonLargeBlue)
    {
        Width = 320;
        Layout = new HorizontalLayout { Alignment = Alignment.Center };
        Add(imageElement, empty, text);
    }

    public void RefreshImage()
    {
        var isEnglish = LocalizationManager.Instance.Language == LanguageId.English;
        text.Active = empty.Active = isEnglish;
        imageElement.Size = isEnglish ? new Vector2(70, 74) : new Vector2(105, 111);
    }

    protected override void Start() => RefreshImage();
}
