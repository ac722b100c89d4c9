using System.Collections.Immutable;

namespace Tavolin.Services;

/// <summary>
/// One piece of advice: the name in its text keys, an icon for the banner, how its picture is drawn, and whether it still
/// holds for this player.
/// </summary>
public sealed class PlayingTip(string name, Sprite icon, Action<TipPicture> illustrate, Func<bool>? holds = null)
{
    public const string LabelKey = "Tip";

    public static ImmutableArray<PlayingTip> All { get; } =
    [
        new("Paths", Art.IconTrace, picture => picture.DrawPath()),
        new("Bonus", Art.IconStar, picture => picture.DrawBonus()),
        new("Hint", Art.IconHint, picture => picture.DrawHint()),
        new("Gift", Art.IconGift, picture => picture.DrawGifts()),
        new("Ice", Art.IconPadlock, picture => picture.DrawIce()),
        new("Shuffle", Art.IconShuffle, picture => picture.DrawShuffle()),
        new("Meaning", Art.IconBook, picture => picture.DrawMeaning(), HasMeanings),
        new("Magnifier", Art.IconMagnifier, picture => picture.DrawMagnifier()),
        new("Themes", Art.IconPalette, picture => picture.DrawThemes(), HasThemeToUnlock),
    ];

    public string Name => name;

    public Sprite Icon => icon;

    /// <summary>The tips that hold come round in turn, so none repeats before all of them were seen.</summary>
    public PlayingTip Next
    {
        get
        {
            var index = All.IndexOf(this);
            for (var step = 1; step < All.Length; step++)
            {
                if (All[(index + step) % All.Length] is { Holds: true } next)
                    return next;
            }

            return this;
        }
    }

    public bool Holds => holds?.Invoke() ?? true;

    public string TitleKey => $"Tip {Name} Title";

    public string BodyKey => $"Tip {Name}";

    public void Illustrate(TipPicture picture) => illustrate(picture);

    private static bool HasMeanings() => LocalizationManager.Instance.LanguageInfo.meanEnable;

    /// <summary>Without the game's themes at hand, as in a bare advert, there is no telling, and the tip stays.</summary>
    private static bool HasThemeToUnlock() => ControlTheme.Existing?.GetUnlockThemes() is not { } owned || owned.Contains(false);
}
