/*
 * Shows one tip at a time in a bar on the overlay. The bar starts inactive; load stores the
 * listener and shows it if it is wanted, and LateUpdate fills in the icon and text. Turn picks the
 * next tip and clears the remembered language, which makes LateUpdate fill the bar again.
 */
using ConfigUtility;

namespace Tavolin.Services;

/// <summary>The banner: a tip in a bar. It turns to the next when tapped and after a full-screen advert.</summary>
public sealed class TipBanner : Box, IBannerView
{
    public const float BarHeight = 130;

    private readonly TipAdLibrary library;
    private readonly Image icon = new() { Size = new Vector2(60), Color = Palette.Night };
    private readonly Text text = new("", TextStyles.Body(33) with { Color = Palette.Paper })
    {
        Anchor = Anchor.Fill,
        Insets = new Padding(140, 12, 28, 8),
        Alignment = Alignment.Left,
        Wrap = true,
        BestFit = true,
    };

    private AdViewListener? listener;
    private PlayingTip tip;
    private LanguageId? language;
    private bool isWanted = true;

    public TipBanner(TipAdLibrary library) : base(Palette.Night)
    {
        (this.library, tip) = (library, library.NextTip());
        Anchor = Anchor.BottomEdge;
        (Height, Active) = (BarHeight, false);
        Add(
            new Box(Color.White.WithAlpha(0.18f)) { Anchor = Anchor.TopEdge, Height = 4, Y = -2 },
            new Button { Anchor = Anchor.Fill, OnClicked = OnTapped }.With(
                new Image(Art.Circle) { Anchor = Anchor.Left, X = 72, Size = new Vector2(88), Color = Palette.Gold }.With(icon),
                text));
    }

    /// <summary>
    /// Y is half the bar's height, inward from the edge, so the whole bar stays on the canvas: with
    /// a height of 130 it is -65 at the top and 65 at the bottom. Any value but Top means the
    /// bottom.
    /// </summary>
    public void setPosition(int position) => (Anchor, Y) = (BannerPosition)position == BannerPosition.Top
        ? (Anchor.TopEdge, -BarHeight / 2)
        : (Anchor.BottomEdge, BarHeight / 2);

    public void load(AdViewListener newListener)
    {
        listener = newListener;
        Active = isWanted;
        library.Post(listener.onSuccess);
    }

    /// <summary>
    /// The wish is kept even before a load, which then applies it.
    /// </summary>
    public void setVisibility(bool show, bool autopause = false) => Active = (isWanted = show) && isLoaded();

    public bool isLoaded() => listener is not null && !IsDestroyed;

    void IBannerView.destroy() => Destroy();

    protected override void Awake() => library.CardClosed += Turn;

    /// <summary>
    /// The library's event would otherwise keep hold of a destroyed banner and go on turning it.
    /// </summary>
    protected override void OnDestroy() => library.CardClosed -= Turn;

    protected override void LateUpdate()
    {
        var texts = LocalizationManager.Instance;
        if (language == texts.Language)
            return;

        (language, icon.Sprite, text.Value) = (texts.Language, tip.Icon, texts.GetText(tip.BodyKey));
    }

    private void Turn() => (tip, language) = (library.NextTip(), null);

    private void OnTapped()
    {
        ControlSound.Existing?.PlayClick();
        Turn();
        // The bar becomes active here only once load has stored a listener, so a tap finds one.
        library.Post(listener!.onClick);
    }
}
