namespace Tavolin;

/// <summary>
/// The sprites that look the same in every theme; the others are in <see cref="ThemedArt"/>. Sizes are canvas units, and a
/// "sliced" sprite keeps its corners when it is stretched.
/// </summary>
public static partial class Art
{
    // The board and the word list

    /// <summary>How far above a tile's middle its lit face is centred.</summary>
    public const float TileFaceRise = 5;

    /// <summary>196 × 196, centred on a tile; the drop is drawn in.</summary>
    public static Sprite TileShadow => Get("Board/TileShadow");

    /// <summary>156 × 156 and translucent: lies over a tile's face, under its letter.</summary>
    public static Sprite TileIce => Get("Board/TileIce");

    /// <summary>An empty letter slot. All slots are 70 × 74, with the letter 2 above the centre.</summary>
    public static Sprite Slot => Get("Board/Slot");

    public static Sprite SlotMarked => Get("Board/SlotMarked");
    public static Sprite SlotRevealed => Get("Board/SlotRevealed");
    public static Sprite SlotIce => Get("Board/SlotIce");

    /// <summary>The shadow under a row of tiles: 48 high, sliced.</summary>
    public static Sprite BarShadow => Get("Board/BarShadow");

    /// <summary>256 × 256, filled to the edge.</summary>
    public static Sprite Bubble => Get("Board/Bubble");

    // Rewards

    /// <summary>88 × 88.</summary>
    public static Sprite Coin => Get("Rewards/Coin");

    /// <summary>The three piles are 300 × 240.</summary>
    public static Sprite CoinsFew => Get("Rewards/CoinsFew");

    public static Sprite CoinsSome => Get("Rewards/CoinsSome");
    public static Sprite CoinsMany => Get("Rewards/CoinsMany");

    /// <summary>128 × 128, gold.</summary>
    public static Sprite Star => Get("Rewards/Star");

    public static Sprite StarEmpty => Get("Rewards/StarEmpty");

    /// <summary>96 × 128.</summary>
    public static Sprite Medal => Get("Rewards/Medal");

    /// <summary>160 × 200, gold; the shackle has the same box.</summary>
    public static Sprite PadlockBody => Get("Rewards/PadlockBody");

    /// <summary>Lies behind the body and swings open clockwise about the pivot (0.725, 0.5).</summary>
    public static Sprite PadlockShackle => Get("Rewards/PadlockShackle");

    /// <summary>The three gift boxes: blue, red and purple.</summary>
    public static GiftArt[] Gifts => [new("Blue"), new("Red"), new("Purple")];

    // Effects: white, for tinting, except the ice

    /// <summary>256 × 256, fading from the centre.</summary>
    public static Sprite Glow => Get("Effects/Glow");

    /// <summary>256 × 256, a soft ring.</summary>
    public static Sprite Halo => Get("Effects/Halo");

    /// <summary>600 × 600, fading outwards.</summary>
    public static Sprite Rays => Get("Effects/Rays");

    /// <summary>160 × 240, a slanted shine that crosses a masked shape.</summary>
    public static Sprite LightSweep => Get("Effects/LightSweep");

    /// <summary>256 × 256, a thin star of light.</summary>
    public static Sprite Flare => Get("Effects/Flare");

    /// <summary>64 × 64.</summary>
    public static Sprite Sparkle => Get("Effects/Sparkle");

    /// <summary>26 × 14.</summary>
    public static Sprite Confetti => Get("Effects/Confetti");

    /// <summary>48 × 24, a curl of confetti.</summary>
    public static Sprite Streamer => Get("Effects/Streamer");

    /// <summary>40 × 48.</summary>
    public static Sprite IceShard => Get("Effects/IceShard");

    // Decoration

    /// <summary>256 × 256.</summary>
    public static Sprite AppIcon => Get("AppIcon");

    /// <summary>96 × 104; the logo's leaf, which the logo turns 30° anticlockwise.</summary>
    public static Sprite Leaf => Get("Leaf");

    /// <summary>140 × 100, a tuft that stands on its lower edge.</summary>
    public static Sprite Grass => Get("Grass");

    /// <summary>200 × 48, under something that stands or floats.</summary>
    public static Sprite GroundShadow => Get("Effects/GroundShadow");

    /// <summary>116 × 92; the content build requires one for each configured language.</summary>
    public static Sprite FlagOf(LanguageId language) => Get($"Flags/{language}");

    internal static Sprite Get(string name) => Resources.Require<Sprite>("Art/" + name);
}
