namespace Tavolin.Screens.Game;

/// <summary>The home screen's button for the Bible mode.</summary>
public sealed class ButtonBible : Button
{
    public ButtonBible() : base(Art.ButtonLargeBlue)
    {
        Width = 420;
        Add(new Image(Art.IconBook) { X = -105 }, new Label("Bible", TextStyles.Label(60), 210, 100) { X = 55 });
    }

    public float duration { get; set; } = Motions.PopTime;

    public void Show()
    {
        Appear();
        KillTweens(TweenKind.Scale);
        Scale = 1;
    }

    public void Hide()
    {
        Interactable = false;
        this.FadeTo(0, duration);
        this.Shrink(duration);
    }

    public void Pop()
    {
        Appear();
        this.Pop(duration, peak: 1.2f);
    }

    private void Appear() => this.FadeTo(1, duration).OnComplete(() => Interactable = true);
}
