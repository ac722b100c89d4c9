/*
 * Builds one shop tile in its constructor: a card, a face with picture, title, body and reward,
 * and a clipped layer over them for the shines. CanvasShopContent later plays lightSweep, then
 * lightSweep2 if a subclass has set one, and calls PlayAnimation for the hop of the picture. A
 * subclass can ask for extra height below the face, rewrite textBody and add a further shine with
 * AddShine.
 */
namespace Tavolin.Screens.Menus;

/// <summary>A tile of the coin shop: a way to earn coins, and what it pays.</summary>
public class ShopItem : Node
{
    protected const float FaceHeight = 310;

    /// <summary>The card's edge and shadow, below its face.</summary>
    private const float Foot = 20;
    private const float TileWidth = 960;
    private const float HopTime = 0.18f;
    private const float SweepTime = 0.7f;

    private readonly Image imageGold;
    private readonly Node rectShine = new() { Anchor = Anchor.Fill, Bottom = Foot, ClipsChildren = true, ClipRadius = 44 };

    public ShopItem(Sprite picture, [TextKey] string titleKey, string body, string amount, float extraHeight = 0)
        : base(TileWidth, FaceHeight + Foot + extraHeight)
    {
        imageGold = new Image(picture) { Size = new Vector2(240), PreserveAspect = true };
        textBody = new Text(body, TextStyles.Body(38))
        {
            Size = new Vector2(600, 100),
            X = 150,
            Y = 4,
            Alignment = Alignment.Left,
            Wrap = true,
            BestFit = true,
        };
        var title = new Text(Translate(titleKey), TextStyles.Heading(56))
        {
            Size = new Vector2(600, 76),
            X = 150,
            Y = 94,
            Alignment = Alignment.Left,
            BestFit = true,
        };
        var reward = MenuParts.WithCoin(new Text(amount, TextStyles.Heading(54)), 66);
        (reward.Pivot, reward.Position) = (new Vector2(0, 0.5f), new Vector2(-150, -92));

        var well = new Image(Art.Well) { Size = new Vector2(262), X = -323 }.With(imageGold);
        // Hung from the top with its centre 155 down, half of FaceHeight, so that any extraHeight
        // opens up below the face and leaves its contents where they are.
        var face = new Node(TileWidth, FaceHeight) { Anchor = Anchor.Top, Y = -FaceHeight / 2 }
            .With(well, title, textBody, reward);
        Add(new Image(Art.Card) { Anchor = Anchor.Fill }, face, rectShine);
        lightSweep = AddShine(300);
    }

    public LightSweep lightSweep { get; }

    public LightSweep? lightSweep2 { get; protected init; }

    protected Text textBody { get; }

    public void PlayAnimation() => imageGold.TweenScales([1.18f, 0.95f, 1], HopTime);

    protected LightSweep AddShine(float width)
    {
        // Puts the shine just outside the tile at both ends: for a width of 300, (960 + 300) / 2 =
        // 630, so at -630 its right edge lies on the tile's left edge at -480.
        var reach = new Vector2((TileWidth + width) / 2, 0);
        return rectShine.Add(new LightSweep
        {
            Size = new Vector2(width, Height),
            Color = Palette.Gold.WithAlpha(0.45f),
            startPosition = -reach,
            endPosition = reach,
            duration = SweepTime,
            loop = false,
        });
    }
}
