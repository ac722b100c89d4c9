using System.Globalization;
using Tavolin.Event;
using Tavolin.Strategy;
using static Tavolin.Storage.FileManager;

namespace Tavolin.Storage;

/// <summary>
/// The check that a stored preference file must pass: the kind and range of every value that the game stores, decoded as
/// its loader would, and nothing lost of what the game never takes away. The game deletes none of these values but the
/// pending lesson, so a value that the last good copy holds is never missing. That is the whole test for coins, which are
/// spent, and for the unlocked levels, which closing a shortened set may lower. The first-install version never changes,
/// and an owned theme stays owned.
/// </summary>
public sealed class PreferenceRules : IPreferenceRules
{
    private static readonly string[] Heads =
        [DataManager.GetModeHead(GameMode.Bible), DataManager.GetModeHead(GameMode.DailyChallenge)];
    private static readonly HashSet<string> LanguageNames = [.. Enum.GetNames<LanguageId>()];

    private static readonly Dictionary<string, Func<PreferenceValue, string?>> Kinds = new(StringComparer.Ordinal)
    {
        [Prefs.gold] = Count,
        [Prefs.unlock] = Count,
        [Prefs.firstInstallVersion] = Count,
        [Prefs.hint] = Count,
        [Prefs.magnifier] = Count,
        [Prefs.reset] = Count,
        [Prefs.bonusCount] = Count,
        [Prefs.bonusGold] = Count,
        [Prefs.currentTheme] = Count,
        [Prefs.chapterGift] = Count,
        [Prefs.bonusNeed] = value => AtLeast(value, 1),
        [Prefs.levelPresetEnable] = value => AtLeast(value, -1),
        [Prefs.music] = Flag,
        [Prefs.sound] = Flag,
        [Prefs.notifications] = Flag,
        [Prefs.acceleration] = Flag,
        [Prefs.complete] = Flag,
        [Prefs.bonusButtonGuide] = Flag,
        [Prefs.guideWordDefinition] = Flag,
        [Prefs.transfer1] = Flag,
        [Prefs.transfer2] = Flag,
        [Prefs.gameItemEnable] = Flag,
        [Prefs.dailyReward] = Time,
        [Prefs.firstOpen] = Time,
        [Prefs.guideInfo] = value => Decodes(value, text => Enum.Parse<GuideType>(text)),
        [Prefs.themeUnlock] = value => Decodes(value, StoredJson.Read<bool[]>),
        [Prefs.askMeans] = value => Decodes(value, StoredJson.Read<HashSet<string>>),
        [Prefs.challengeLevelUsed] = value => Decodes(value, StoredJson.Read<HashSet<int>>),
        [Prefs.monthCollect] = value => Decodes(value, StoredJson.Read<MonthCollectInfo>),
        [Prefs.userContrastInfo] = value => Decodes(value, StoredJson.Read<ContrastStrategy.ContrastInfo>),
        [Prefs.skipLevelButtonEnable] = value => Decodes(value, StoredJson.Read<SkipLevelButtonListenerBase.Data>),
        [Prefs.configOnLineCache] = value => Decodes(value, StoredJson.Read<string>),
        [ManyPropsSkipLevelButtonListener.prefKey] = value => Records<(int Level, int Count)>(
            value, record => record is { Level: >= 0, Count: >= 0 }),
        [ManyErrorsSkipLevelButtonListener.prefKey] = value => Records<float>(value, chance => chance is >= 0 and <= 1),
        [LongTimeSkipLevelButtonListener.prefKey] = value => Records<(int Level, float Time)>(
            value, record => record is { Level: >= 0, Time: >= 0 }),
        [Prefs.hintWord] = Text,
        [Prefs.firstPageLoading] = Text,
        [Prefs.firstPageGame] = Text,
    };

    public string? Check(string key, PreferenceValue value) =>
        Kinds.TryGetValue(BaseOf(key), out var check) ? check(value) : null;

    public string? CheckFollows(string key, PreferenceValue good, PreferenceValue? value) => BaseOf(key) switch
    {
        Prefs.guideInfo => null,
        var name when value is null && Kinds.ContainsKey(name) => "the game never removes it.",
        Prefs.firstInstallVersion when value != good => $"it never changes once stored, and was {good}.",
        Prefs.themeUnlock => LosesTheme(good, value),
        _ => null,
    };

    /// <summary>The name under the language and the mode that a key may begin with, numbers in it stood for by {0}.</summary>
    private static string BaseOf(string key)
    {
        if (key.IndexOf('_') is var end and > 0 && LanguageNames.Contains(key[..end]))
            key = key[(end + 1)..];
        foreach (var head in Heads)
        {
            if (key.StartsWith(head + "_", StringComparison.Ordinal))
                key = key[(head.Length + 1)..];
        }
        return key.StartsWith("game_item_", StringComparison.Ordinal) && key.EndsWith("_enable", StringComparison.Ordinal)
            ? Prefs.gameItemEnable
            : key;
    }

    private static string? LosesTheme(PreferenceValue good, PreferenceValue? value)
    {
        var owned = Owned(good);
        var now = value is { } found ? Owned(found) : [];
        return owned.Index().Any(theme => theme.Item && !now.ElementAtOrDefault(theme.Index))
            ? "an owned theme stays owned."
            : null;
    }

    private static bool[] Owned(PreferenceValue value)
    {
        try
        {
            return value.Text is { Length: > 0 } text ? StoredJson.Read<bool[]>(text) : [];
        }
        catch (Exception failure) when (IsDecodingFailure(failure))
        {
            return [];
        }
    }

    private static string? Count(PreferenceValue value) => AtLeast(value, 0);

    private static string? AtLeast(PreferenceValue value, int least) =>
        value.IsText ? "it is not an integer." : value.Number < least ? $"it is less than {least}." : null;

    private static string? Flag(PreferenceValue value) =>
        value is { IsText: false, Number: 0 or 1 } ? null : "it is not 0 or 1.";

    private static string? Text(PreferenceValue value) => value.IsText ? null : "it is not a text.";

    private static string? Time(PreferenceValue value) =>
        Decodes(value, text => DateTime.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>A listener's records, each of which must be in its range.</summary>
    private static string? Records<T>(PreferenceValue value, Func<T, bool> isInRange)
        where T : struct
    {
        string? outOfRange = null;
        return Decodes(value, text =>
        {
            var records = StoredJson.Read<Dictionary<GameMode, Dictionary<LanguageId, T>?>>(text);
            if (records.Values.Any(byLanguage => byLanguage?.Values.Any(record => !isInRange(record)) == true))
                outOfRange = "a record is out of its range.";
            return records;
        }) ?? outOfRange;
    }

    /// <summary>Whether the text decodes as its loader reads it; an empty text stands for the default.</summary>
    private static string? Decodes<T>(PreferenceValue value, Func<string, T> decode)
    {
        if (value.Text is not { } text)
            return "it is not a text.";
        try
        {
            if (text.Length > 0)
                _ = decode(text);
            return null;
        }
        catch (Exception failure) when (IsDecodingFailure(failure) || failure is ArgumentException)
        {
            return failure.Message;
        }
    }
}
