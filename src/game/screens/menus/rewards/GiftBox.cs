/*
 * Draws a gift box from layered images and animates it in stages that a caller chains together.
 * Each stage method starts its tweens and returns at once, and the matching callback tells when to
 * start the next stage; the box itself enforces no order. The pulse scales the inner body, while
 * travel and DoScale act on the whole node, so the two scales multiply. Callbacks are added to
 * those already there and stay registered, so they run again if a stage is repeated.
 */
namespace Tavolin.Screens.Menus;

/// <summary>A gift of 300 × 300 that pulses while it waits, travels, and opens to show what it holds.</summary>
public sealed class GiftBox : Node
{
    private const float Side = 300;
    private const float SettleTime = 0.1f;
    private const float LidOpenAngle = 90;
    private const float PackedScale = 0.5f;

    /// <summary>
    /// One set of sprites for each gift design, in the order of Art.Gifts; SetType takes an index
    /// into it.
    /// </summary>
    private readonly Sprites[] sprites = [.. Art.Gifts.Select(Sprites.Of)];
    private readonly Node gameObjectBox = new(Side, Side);
    private readonly Image imageShadow = new() { Anchor = Anchor.Fill };
    private readonly Image image1 = new() { Anchor = Anchor.Fill };
    private readonly Image image2 = new() { Anchor = Anchor.Fill };
    private readonly Image imageTop = new() { Anchor = Anchor.Fill, Pivot = GiftArt.LidHinge };
    private readonly Node content = new() { Y = -50, Scale = PackedScale, Alpha = 0, BlocksRaycasts = false };

    private readonly ParticleEmitter particle = new(Art.Sparkle)
    {
        Size = new Vector2(240),
        Colors = [Color.White, Palette.Gold],
        Count = 5,
        Duration = 1.5f,
        Loops = true,
        Lifetime = (0.6f, 1),
        Speed = (10, 40),
        ParticleSize = (24, 46),
        EndScale = 0.2f,
    };

    private Action? onIdleComplete;
    private Action? onMoveComplete;
    private Action? onShowComplete;
    private Action? onHideComplete;
    private Action? onScaleComplete;

    public GiftBox() : base(Side, Side)
    {
        // The content lies between image1 and image2, so the front and the lid cover it until the
        // box opens.
        Add(gameObjectBox.With(imageShadow, image1, content, image2, imageTop), particle);
        SetType(0);
    }

    /// <summary>What <see cref="SetContent"/> has put inside.</summary>
    public Node? Content { get; private set; }

    public GiftBox SetScale(float scale) => After(() => Scale = scale);

    /// <summary>
    /// A type below zero or past the last design throws, as with any array index.
    /// </summary>
    public GiftBox SetType(int type) =>
        After(() => (image1.Sprite, image2.Sprite, imageShadow.Sprite, imageTop.Sprite) = sprites[type]);

    public GiftBox SetParticle(bool isShowParticle) => After(isShowParticle ? particle.Play : particle.StopAndClear);

    public GiftBox SetContent(Template template) => SetContent(template.Instantiate());

    /// <summary>
    /// Adds to the content without removing what is there. After a second call both nodes are
    /// inside, and Content names the later one.
    /// </summary>
    public GiftBox SetContent(Node node) => After(() => Content = content.Add(node));

    public GiftBox OnIdleComplete(Action action) => After(() => onIdleComplete += action);

    public GiftBox OnMoveComplete(Action action) => After(() => onMoveComplete += action);

    /// <summary>Runs halfway through the opening, when the content is at its highest.</summary>
    public GiftBox OnShowComplete(Action action) => After(() => onShowComplete += action);

    /// <summary>Runs as the fade begins.</summary>
    public GiftBox OnHideComplete(Action action) => After(() => onHideComplete += action);

    public GiftBox OnScaleComplete(Action action) => After(() => onScaleComplete += action);

    public GiftBox ToIdle(float scale, float loopScale, float loopTime)
    {
        // The body first settles at the given scale, so the endless pulse starts from a known
        // size. ToIdle(1, 0.9f, 0.5f) then swings between 1 and 0.9, taking 0.5 each way. The
        // callback marks the start of the pulse, which itself has no end.
        ScaleBody(scale, SettleTime).OnComplete(() =>
        {
            gameObjectBox.TweenScale(loopScale, loopTime).SetLoops(Tween.Forever, yoyo: true);
            onIdleComplete?.Invoke();
        });
        return this;
    }

    /// <summary>Ends the pulse and travels to a world position.</summary>
    public GiftBox ToMove(Vector2 position, float moveTime)
    {
        // Replaces the pulse with a return to full size that lasts as long as the journey.
        ScaleBody(1, moveTime);
        this.TweenWorldPosition(position, moveTime).OnComplete(() => onMoveComplete?.Invoke());
        return this;
    }

    public GiftBox DoScale(float scale, float scaleTime)
    {
        this.TweenScale(scale, scaleTime).OnComplete(() => onScaleComplete?.Invoke());
        return this;
    }

    /// <summary>The lid swings open and the content rises; then the box fades while the content takes its place.</summary>
    public GiftBox ToShowGift(float height, float halfTime)
    {
        imageShadow.TweenAlpha(0, halfTime);
        imageTop.TweenRotation(LidOpenAngle, halfTime);
        content.TweenAlpha(1, halfTime);
        // The four tweens of this half take equally long, so the end of this one stands for them
        // all.
        content.TweenPosition(new Vector2(0, height), halfTime).OnComplete(() =>
        {
            // From here the content comes down in front of the box, no longer behind its front.
            content.BringToFront();
            foreach (var part in (Image[])[image1, image2, imageTop])
                part.TweenAlpha(0, halfTime);
            // Grows from PackedScale, half size, to full size.
            content.TweenScale(1, halfTime);
            content.TweenPosition(Vector2.Zero, halfTime);
            // Half the opening is still to run. A caller that needs the end has to wait another
            // halfTime.
            onShowComplete?.Invoke();
        });
        return this;
    }

    public GiftBox ToHide(float scale, float hideTime)
    {
        // Taps pass through from the start of hiding, not just once the fade is over.
        BlocksRaycasts = false;
        ScaleBody(scale, SettleTime).OnComplete(() =>
        {
            this.TweenAlpha(0, hideTime);
            onHideComplete?.Invoke();
        });
        return this;
    }

    private Tween ScaleBody(float scale, float duration)
    {
        // The pulse never ends by itself and would compete with the new tween for the scale.
        gameObjectBox.KillTweens();
        return gameObjectBox.TweenScale(scale, duration);
    }

    private GiftBox After(Action change)
    {
        change();
        return this;
    }
}
