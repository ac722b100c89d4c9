/*
 * Composes the picture of a box from a glow, rays, four sparkles and whatever subject the caller
 * hands over. OfTiles makes such a subject from an icon tile between two smaller letter tiles.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The picture at the head of a box: its subject in a still, golden light.</summary>
public sealed class Illustration : Node
{
    public Illustration(Node subject)
    {
        (Anchor, Y) = (Anchor.Top, -238);
        // The subject is added last so that it lies over the light and the sparkles.
        Add(
            new Image(Art.Glow) { Size = new Vector2(620, 380), Color = Palette.Gold.WithAlpha(0.4f), Fineness = 0.5f },
            new Image(Art.Rays) { Size = new Vector2(520, 380), Color = Palette.Gold.WithAlpha(0.55f) },
            Sparkle(-270, 50, 44),
            Sparkle(-228, -64, 28),
            Sparkle(250, 76, 30),
            Sparkle(282, -30, 48),
            subject);
    }

    /// <summary>An icon on a lit tile, between two letters.</summary>
    public static Illustration OfTiles(string left, Sprite icon, string right) => new(new Node().With(
        LetterTile(left, -138, 12),
        LetterTile(right, 138, -12),
        new ThemedImage(ThemedArt.TileSelected) { Scale = 1.15f }
            .With(new Image(icon) { Y = Art.TileFaceRise, Size = new Vector2(116) })));

    /// <summary>
    /// The outer tiles lean by opposite angles and sit 16 units lower. The letter is raised by
    /// TileFaceRise, as the icon is, to sit on the face of the tile.
    /// </summary>
    private static ThemedImage LetterTile(string letter, float x, float tilt) =>
        new ThemedImage(ThemedArt.Tile) { Position = new Vector2(x, -16), Rotation = tilt, Scale = 0.82f }
            .With(new Text(letter, TextStyles.Heading(92)) { Y = Art.TileFaceRise, AlignByGeometry = true });

    private static Image Sparkle(float x, float y, float size) =>
        new(Art.Sparkle) { Position = new Vector2(x, y), Size = new Vector2(size), Color = Palette.Gold };
}
