/*
 * Shows the coin total and turns a press on it into a visit to the shop or a step back. Display
 * and Disappear fade the whole canvas and switch the button with it, while Init only slides the
 * button in. The total is whatever SetGold was last given; nothing here adds or spends coins.
 */
namespace Tavolin.Screens.Game;

/// <summary>The coin counter in the top right corner, which is also the way to the coin shop.</summary>
public sealed class CanvasButtonShop : Singleton<CanvasButtonShop>
{
    private const float SlideTime = 0.5f;
    private const float BumpTime = 0.2f;
    private const float RestX = -190;

    private readonly CanvasAlpha canvasAlpha = new();

    public CanvasButtonShop()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.Shell, 0);
        Add(canvasAlpha, buttonShop.With(
            new Image(Art.NightPill) { Anchor = Anchor.FillWidth, Left = 20 },
            rectImageGold,
            textGold,
            new Image(Art.ButtonPlus) { Anchor = Anchor.Right, X = -42 }));
        buttonShop.Clicked += OnClickButtonShop;
    }

    public Button buttonShop { get; } = new()
    {
        Anchor = Anchor.TopRight,
        Size = new Vector2(300, 120),
        Position = new Vector2(RestX, -RoundButton.CornerInset.Y),
    };

    public Label textGold { get; } = new(TextStyles.Plate(46), 128, 70) { X = 6 };

    /// <summary>The coin icon, where flying coins land.</summary>
    public Image rectImageGold { get; } = new(Art.Coin) { Anchor = Anchor.Left, X = 44 };

    public int gold { get; private set; }

    /// <summary>Slides the counter in from beyond the edge.</summary>
    public void Init()
    {
        // X counts from the right edge, so the slide runs from 300, outside the screen, to the
        // resting -190.
        buttonShop.X = buttonShop.Width;
        buttonShop.TweenX(RestX, SlideTime);
    }

    public void SetGold(int i) => (gold, textGold.Value) = (i, Number(i));

    /// <summary>The icon takes the knock of a landing coin.</summary>
    public void Bump() => rectImageGold.Pop(BumpTime, peak: 1.25f, riseShare: 0.3f);

    public void Display()
    {
        canvasAlpha.Display();
        (buttonShop.Interactable, buttonShop.Scale) = (true, 1);
    }

    public void Disappear()
    {
        canvasAlpha.Disappear();
        buttonShop.Interactable = false;
    }

    /// <summary>
    /// Touches only the button, and also decides whether it catches the pointer;
    /// SetGroupInteractable switches the whole canvas instead.
    /// </summary>
    public void SetInteractable(bool flag) => buttonShop.Interactable = buttonShop.CatchesPointer = flag;

    public void SetGroupInteractable(bool flag) => Interactable = flag;

    public void OnClickButtonShop()
    {
        // With a screen open and the free coins showing, a press goes back. Otherwise it opens the
        // shop, also when no screen is open, unless the shop is already on top, where it does
        // nothing.
        var top = ControlCanvas.Instance.PeekCanvas();
        if (top is not null && CanvasShop.Instance.IsShowFressCoins)
            ControlMain.Instance.CanvasBack();
        else if (top?.Node is not CanvasShop)
            ControlMain.Instance.ShowCanvasShop();
    }
}
