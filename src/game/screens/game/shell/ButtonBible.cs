/*
 * Builds a wide button with an icon and a label, and leaves its motions to HomeMotions, which
 * skips the animation while the button is inactive.
 */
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

    public void Show() => HomeMotions.Show(this, duration);

    public void Hide() => HomeMotions.Hide(this, duration);

    public void Pop() => HomeMotions.Pop(this, duration);
}
