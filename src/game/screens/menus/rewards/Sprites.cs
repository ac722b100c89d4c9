namespace Tavolin.Screens.Menus;

/// <summary>One look of a gift box: its back and front halves, its shadow and its lid.</summary>
public sealed record Sprites(Sprite sprites1, Sprite sprites2, Sprite spritesShadow, Sprite spritesTop)
{
    public static Sprites Of(GiftArt art) => new(art.Back, art.Front, art.Shadow, art.Lid);
}
