namespace Tavolin.Services;

/// <summary>One piece of advice: the name in its text keys, an icon for the banner, and how its picture is drawn.</summary>
public sealed record PlayingTip(string Name, Sprite Icon, Action<TipPicture> Illustrate)
{
    public const string LabelKey = "Tip";

    public static IReadOnlyList<PlayingTip> All { get; } =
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

    public string TitleKey => $"Tip {Name} Title";

    public string BodyKey => $"Tip {Name}";
}
