/*
 * Maps each icon property to a resource path that Get prefixes with "Art/", so IconBack requires
 * the sprite "Art/Icons/Actions/Back". The lookup runs on every read and nothing is kept here. The
 * paths are plain strings that the compiler can't check, so a renamed sprite shows up only when
 * its property is read.
 */
namespace Tavolin;

public static partial class Art
{
    // White, for tinting, and all 96 × 96: the right size for a round button or a settings row.

    public static Sprite IconBack => Get("Icons/Actions/Back");
    public static Sprite IconDown => Get("Icons/Actions/Down");
    public static Sprite IconDownload => Get("Icons/Actions/Download");
    public static Sprite IconForward => Get("Icons/Actions/Forward");
    public static Sprite IconHint => Get("Icons/Actions/Hint");
    public static Sprite IconInfo => Get("Icons/Actions/Info");
    public static Sprite IconMagnifier => Get("Icons/Actions/Magnifier");
    public static Sprite IconPlay => Get("Icons/Actions/Play");
    public static Sprite IconShuffle => Get("Icons/Actions/Shuffle");
    public static Sprite IconSkip => Get("Icons/Actions/Skip");
    public static Sprite IconTick => Get("Icons/Actions/Tick");
    public static Sprite IconTrace => Get("Icons/Actions/Trace");
    public static Sprite IconVideo => Get("Icons/Actions/Video");

    /// <summary>
    /// The folder is part of the path, so moving a sprite between Actions and Things means changing
    /// its string too.
    /// </summary>
    public static Sprite IconBell => Get("Icons/Things/Bell");
    public static Sprite IconBook => Get("Icons/Things/Book");
    public static Sprite IconCalendar => Get("Icons/Things/Calendar");
    public static Sprite IconGift => Get("Icons/Things/Gift");
    public static Sprite IconGlobe => Get("Icons/Things/Globe");
    public static Sprite IconList => Get("Icons/Things/List");
    public static Sprite IconMusic => Get("Icons/Things/Music");
    public static Sprite IconPadlock => Get("Icons/Things/Padlock");
    public static Sprite IconPalette => Get("Icons/Things/Palette");
    public static Sprite IconSettings => Get("Icons/Things/Settings");
    public static Sprite IconSound => Get("Icons/Things/Sound");
    /// <summary>
    /// Not the same sprite as Star, which is the gold one under "Rewards/Star".
    /// </summary>
    public static Sprite IconStar => Get("Icons/Things/Star");
}
