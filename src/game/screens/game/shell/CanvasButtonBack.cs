/*
 * Holds the corner button that takes the player one screen back through ControlMain. The canvas
 * starts transparent, and Display and Disappear fade it while switching the button on or off at
 * once. Init only moves the button, so it does not make the canvas visible.
 */
namespace Tavolin.Screens.Game;

/// <summary>The Back button in the top left corner.</summary>
public sealed class CanvasButtonBack : Singleton<CanvasButtonBack>
{
    private const float SlideTime = 0.5f;

    private readonly CanvasAlpha canvasAlpha = new();

    public CanvasButtonBack()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.Shell, 0);
        Add(canvasAlpha, buttonBack);
        buttonBack.Clicked += OnClickButtonBack;
    }

    public RoundButton buttonBack { get; } = new(Art.IconBack, RoundButton.CornerSize)
    {
        Anchor = Anchor.TopLeft,
        X = RoundButton.CornerInset.X,
        Y = -RoundButton.CornerInset.Y,
    };

    /// <summary>Slides the button in from beyond the edge.</summary>
    public void Init()
    {
        // X counts from the left edge, so the negated inset starts the slide outside it.
        buttonBack.X = -RoundButton.CornerInset.X;
        buttonBack.TweenX(RoundButton.CornerInset.X, SlideTime);
    }

    public void Display()
    {
        canvasAlpha.Display();
        (buttonBack.Interactable, buttonBack.Scale) = (true, 1);
    }

    public void Disappear()
    {
        canvasAlpha.Disappear();
        buttonBack.Interactable = false;
    }

    public void OnClickButtonBack() => ControlMain.Instance.CanvasBack();
}
