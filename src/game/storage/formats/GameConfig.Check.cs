/*
 * Tests a parsed configuration against the limits the game needs and gives a reason for each one
 * broken. Groups of rules for numbers, texts, languages and themes turn fields into pairs of a
 * result and a message; Check joins them in that order and keeps the messages of those that
 * failed. A failure stops nothing, so one call reports them all. The rules use texts and arrays
 * without null tests and lean on Parse, whose reader refuses null for a non-nullable member, while
 * a missing one keeps its initial value.
 */
using System.Net.Mail;

namespace Tavolin.Storage;

public sealed partial class GameConfig
{
    private const int DaysOfLongestMonth = 31;

    /// <summary>The reasons why the game could not run on this record; none when it can.</summary>
    public IReadOnlyList<string> Check() =>
    [
        .. NumberRules().Concat(TextRules()).Concat(LanguageRules()).Concat(ThemeRules())
            .Where(rule => !rule.Holds)
            .Select(rule => rule.Reason),
    ];

    private static Rule AtLeast(int least, int value, string name) => new(value >= least, $"{name} must be at least {least}.");

    private static Rule Given(string value, string name) => new(!string.IsNullOrWhiteSpace(value), $"{name} must not be empty.");

    /// <summary>
    /// Only a DNS name passes: an IP address gives another host type, and an empty text or a name
    /// with a port gives Unknown.
    /// </summary>
    private static bool IsHost(string name) => Uri.CheckHostName(name) == UriHostNameType.Dns;

    /// <summary>
    /// Uri puts the scheme in lower case, so the comparison works however it was typed. Plain http
    /// passes only for a loopback host, such as localhost.
    /// </summary>
    private static bool IsSecure(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));

    private IEnumerable<Rule> NumberRules()
    {
        yield return AtLeast(1, general.versionCode, "general.versionCode");
        yield return AtLeast(1, general.fps, "general.fps");
        yield return AtLeast(1, general.chapterLevelCount, "general.chapterLevelCount");
        yield return AtLeast(0, game.initialGold, "game.initialGold");
        yield return AtLeast(0, game.initialItem, "game.initialItem");
        yield return AtLeast(1, game.MagnifierPrice, "game.MagnifierPrice");
        yield return AtLeast(1, game.HintPrice, "game.HintPrice");
        yield return AtLeast(1, game.ShufflePrice, "game.ShufflePrice");
        yield return AtLeast(1, ads.EnableLevel, "ads.EnableLevel");
        yield return AtLeast(1, ads.rewardVideoBonus, "ads.rewardVideoBonus");

        // The stars of the step before, 0 at the start, so the first step needs at least 1. Steps
        // of 5, 10 and 10 fail at the third, since 10 is not above 10.
        var stars = 0;
        foreach (var step in game.dailyChallengeCollectReward)
        {
            yield return new(
                step.collectStar > stars && step.collectStar <= DaysOfLongestMonth,
                $"The collectStar values must rise, from 1 to {DaysOfLongestMonth} at most.");
            yield return AtLeast(1, step.rewardCoin, "rewardCoin");
            stars = step.collectStar;
        }
    }

    /// <summary>
    /// A mail text with a display name parses too, but its Address lacks that name, so the
    /// comparison refuses it.
    /// </summary>
    private IEnumerable<Rule> TextRules() =>
    [
        Given(general.appName, "general.appName"),
        Given(general.appId, "general.appId"),
        new(
            game.levelPassword.Length == LevelCipher.PasswordLength,
            $"game.levelPassword must have {LevelCipher.PasswordLength} characters."),
        new(IsHost(links.storeHost), "links.storeHost must be a host name."),
        new(links.supportHost == "" || IsHost(links.supportHost), "links.supportHost must be empty or a host name."),
        new(
            MailAddress.TryCreate(links.supportMail, out var mail) && mail.Address == links.supportMail,
            "links.supportMail must be a mail address."),
        new(
            links.onlineConfigFolder == "" || IsSecure(links.onlineConfigFolder),
            "links.onlineConfigFolder must be empty, an https address or an address on loopback."),
    ];

    private IEnumerable<Rule> LanguageRules()
    {
        // Any is false for an empty catalogue, so this rule also demands at least one language.
        yield return new(
            localization.languages.Any(info => info.language == localization.defaultLanguage),
            "localization.defaultLanguage must be one of the languages.");

        var seen = new HashSet<LanguageId>();
        foreach (var info in localization.languages)
        {
            var name = info.language;
            yield return new(seen.Add(name), $"{name} is listed twice.");
            // An enum field can hold a number that no member has, which IsDefined catches; Unknown
            // is a member, so it needs its own test.
            yield return new(Enum.IsDefined(name) && name != LanguageId.Unknown, $"{name} is not a language.");
            yield return new(info.twoLetterISORegionName.Length == 2, $"{name}: twoLetterISORegionName must have two letters.");
            yield return Given(info.localName, $"{name}: localName");
            yield return AtLeast(1, info.chapter, $"{name}: chapter");
            yield return AtLeast(0, info.bibleChapter, $"{name}: bibleChapter");
            // The length is tested first because Min throws on an empty array.
            yield return new(
                info.guideWord.Length > 0 && info.guideWord.Min() >= 0,
                $"{name}: guideWord must hold a word index for each group of the first level.");
        }
    }

    private IEnumerable<Rule> ThemeRules()
    {
        yield return new(
            theme.defaultTheme >= 0 && theme.defaultTheme < theme.themeInfos.Length,
            "theme.defaultTheme must be the position of a theme.");

        foreach (var info in theme.themeInfos)
        {
            yield return Given(info.themeName, "themeName");
            yield return new(
                info.indexTheme >= 0 && info.indexTheme < theme.themeColors.Length,
                $"{info.themeName}: indexTheme must be the position of a colour in themeColors.");
            yield return AtLeast(0, info.indexBackground, $"{info.themeName}: indexBackground");
            yield return AtLeast(0, info.themePrice, $"{info.themeName}: themePrice");
            // As the field is nullable, a missing colour stays null and can be told from a given
            // one of four zero bytes.
            yield return new(info.sweepColor is not null, $"{info.themeName}: sweepColor must be given.");
        }
    }

    private readonly record struct Rule(bool Holds, string Reason);
}
