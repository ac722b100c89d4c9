using System.Collections.Immutable;

namespace Tavolin.Services;

/// <summary>One piece of advice: the name in its text keys, an icon for the banner, and how its picture is drawn.</summary>
public sealed class PlayingTip(string name, Sprite icon, Action<TipPicture> illustrate)
{
    public const string LabelKey = "Tip";

    public static ImmutableArray<PlayingTip> All { get; } =
    [
        new("Paths", Art.IconShare, picture => picture.DrawPath()),
        new("Bonus", Art.IconStar, picture => picture.DrawBonus()),
        new("Hint", Art.IconHint, picture => picture.DrawHint()),
        new("Gift", Art.IconGift, picture => picture.DrawGifts()),
        new("Ice", Art.IconPadlock, picture => picture.DrawIce()),
        new("Shuffle", Art.IconShuffle, picture => picture.DrawShuffle()),
        new("Meaning", Art.IconBook, picture => picture.DrawMeaning()),
        new("Magnifier", Art.IconMagnifier, picture => picture.DrawMagnifier()),
        new("Themes", Art.IconPalette, picture => picture.DrawThemes()),
    ];

    public string Name => name;

    public Sprite Icon => icon;

    /// <summary>The tips come round in turn, so none repeats before all were seen.</summary>
    public PlayingTip Next => All[(All.IndexOf(this) + 1) % All.Length];

    public string TitleKey => $"Tip {Name} Title";

    public string BodyKey => $"Tip {Name}";

    public void Illustrate(TipPicture picture) => illustrate(picture);
}
