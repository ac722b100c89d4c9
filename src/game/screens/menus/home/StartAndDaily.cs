/*
 * Groups the home screen's two buttons, the grass beside the lower one and the level caption, so
 * that the screen can move and update them as one. The constructor assembles the tree; Show, Hide
 * and Pop hand the whole node to HomeMotions with one shared duration, while the setters change
 * the caption and the daily part separately.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The home screen's play button, and under it the daily challenge's.</summary>
public sealed class StartAndDaily : Node
{
    private const float duration = Motions.PopTime;
    private const float DailyY = -210;

    private readonly Image imageGrass1 = new(Art.Grass) { Position = new(-190, DailyY - 30) };
    private readonly Image imageGrass2 = new(Art.Grass) { Position = new(190, DailyY - 30), ScaleXY = new(-1, 1) };
    private readonly Label buttonStartText = new(TextStyles.Label(76), 340, 110) { X = 42 };

    public StartAndDaily()
    {
        Interactable = false;
        buttonStart.Add(new Image(Art.IconPlay) { X = -184, Size = new Vector2(84) }, buttonStartText);
        Add(buttonStart, imageGrass1, imageGrass2, buttonDaily);
        SetLevel(0);
    }

    public Button buttonStart { get; } = new(Art.ButtonLargeGreen) { Width = 570, Scale = 1.17f };

    public ButtonDaily buttonDaily { get; } = new() { Y = DailyY };

    public void Show() => HomeMotions.Show(this, duration);

    public void Hide() => HomeMotions.Hide(this, duration);

    public void Pop() => HomeMotions.Pop(this, duration);

    /// <summary>
    /// Takes a level counted from zero and shows it counted from one, so 0 is passed to the text as
    /// 1.
    /// </summary>
    public void SetLevel(int level) => buttonStartText.SetKey("Level", [Number(level + 1)]);

    public void SetButtonDailyEnable(bool flag) => imageGrass1.Active = imageGrass2.Active = buttonDaily.Active = flag;

    public void RefreshLocalization() => buttonDaily.RefreshImage();
}
