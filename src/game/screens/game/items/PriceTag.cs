namespace Tavolin.Screens.Game;

/// <summary>A coin and an amount on a dark tag, which hangs under a round button.</summary>
public sealed class PriceTag : Image
{
    private readonly Label amount = new(TextStyles.Plate(32), 76, 44) { X = 20 };

    public PriceTag() : base(Art.PriceTag)
    {
        Y = -90;
        Add(new Image(Art.Coin) { Size = new Vector2(42), X = -39 }, amount);
    }

    public string Amount { get => amount.Value; set => amount.Value = value; }
}
