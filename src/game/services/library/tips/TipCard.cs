/*
 * Builds the card fully transparent, then fades it in and pops the panel up on waking. The cross,
 * Escape and the button from CreateContinueButton share one way out, Close, which fades the card,
 * raises Closed and destroys it. Derived cards fill Footer and can read IsClosing, which turns
 * true as soon as closing starts and stays so through the fade.
 */
namespace Tavolin.Services;

/// <summary>A full-screen advert: one illustrated tip on the theme's landscape. Its cross and Escape close it.</summary>
public abstract class TipCard : Node
{
    private const float FadeTime = 0.15f;
    private const float PopTime = 0.35f;

    private readonly Image panel = new(Art.Panel) { Size = new Vector2(900, 1010), Y = 50 };

    protected TipCard(PlayingTip tip)
    {
        (Anchor, SortingOrder, CatchesPointer, Alpha) = (Anchor.Fill, Layers.Loading, true, 0);
        CloseButton = new Button(Art.ButtonClose) { Anchor = Anchor.TopRight, Position = new(-34, -20), OnClicked = Close };
        Add(
            new Image(TipLook.CurrentBackground) { Size = ScreenFit.Cover },
            new Box(Palette.Night.WithAlpha(0.4f)) { Anchor = Anchor.Fill },
            new ThemedImage(ThemedArt.Logo) { Y = 780, Scale = 0.62f },
            panel.With(
                new TipPicture(tip, new Vector2(780, 540)) { Anchor = Anchor.Top, Y = -385 },
                new Label(tip.TitleKey, TextStyles.Heading(62), 780, 84) { Anchor = Anchor.Top, Y = -728 },
                new Label(tip.BodyKey, TextStyles.Body(42), 780, 160)
                {
                    Anchor = Anchor.Top,
                    Y = -852,
                    Wrap = true,
                    BalancesLines = true,
                },
                new ThemedImage(ThemedArt.Title) { Anchor = Anchor.Top, Y = -8, Width = 480 }.With(
                    new Label(PlayingTip.LabelKey, TextStyles.Label(64), 400, 100)),
                CloseButton),
            Footer);
    }

    /// <summary>Raised once, when the card has faded and the game is about to come back.</summary>
    public event Action? Closed;

    public Button CloseButton { get; }

    /// <summary>The place under the panel for a button or a countdown.</summary>
    protected Node Footer { get; } = new() { Y = -640 };

    protected bool IsClosing { get; private set; }

    protected override void Awake()
    {
        this.TweenAlpha(1, FadeTime);
        // Starts at 85 percent so that the back ease has room to overshoot full size and settle.
        // The constructor has already set Alpha to 0.
        panel.Scale = 0.85f;
        panel.TweenScale(1, PopTime).SetEase(Ease.OutBack);
    }

    protected override void Update()
    {
        if (Input.Current.EscapePressed)
            Close();
    }

    protected Button CreateContinueButton() => new Button(Art.ButtonLargeGreen) { Width = 560, OnClicked = Close }.With(
        new Label("Continue", TextStyles.Label(60), 460, 100));

    private void Close()
    {
        // Update still polls Escape during the fade, so without this check a second press would
        // start the fade over.
        if (IsClosing)
            return;

        (IsClosing, Interactable) = (true, false);
        // Closing within the first 0.15 seconds would otherwise leave the opening fade pulling
        // Alpha back towards 1.
        KillTweens();
        this.TweenAlpha(0, FadeTime).OnComplete(() =>
        {
            // Handlers run before Destroy, so they can still read the card's state.
            Closed?.Invoke();
            Destroy();
        });
    }
}
