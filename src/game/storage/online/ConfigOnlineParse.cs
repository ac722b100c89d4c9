/*
 * Picks out of the parsed online document what the update prompt needs: the version, the app id,
 * the popup's texts and how strongly to announce a newer build. The getters differ only in the
 * path they hand to TextAt, which walks the nested objects by name. Popup texts lie one level
 * deeper, under a region name, so the current language and the catalogue's default decide which
 * one is returned. OnlineDocument.FindFault relies on the same names and on GetAppUpdateType, so a
 * change here also changes which documents are accepted.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tavolin.Configure;

/// <summary>Reads the online document. Whatever is missing or has another shape reads as null or 0.</summary>
public static class ConfigOnlineParse
{
    public const string update = "Update";
    public const string currentVersion = "Current_Version";
    public const string newAppId = "NewAppID";
    public const string popup = "Popup";
    public const string title = "Title";
    public const string content = "Content";
    public const string buttonUpdate = "ButtonUpdate";
    public const string buttonLater = "ButtonLater";

    /// <summary>
    /// Each limit is the largest gap that still gets the milder answer: 5 behind gives None, 6 to
    /// 10 SuggestUpdate, 11 or more ForceUpdate.
    /// </summary>
    private const int MostVersionsBehindUnasked = 5;
    private const int MostVersionsBehindUnforced = 10;

    public static int GetNewVersion(JsonObject? document) =>
        int.TryParse(TextAt(document, update, currentVersion), CultureInfo.InvariantCulture, out var version) ? version : 0;

    public static string? GetNewAppId(JsonObject? document) => TextAt(document, update, newAppId);

    public static string? GetPopupTitle(JsonObject? document) => GetPopupText(document, title);

    public static string? GetPopupContent(JsonObject? document) => GetPopupText(document, content);

    public static string? GetPopupButtonUpdate(JsonObject? document) => GetPopupText(document, buttonUpdate);

    public static string? GetPopupButtonLater(JsonObject? document) => GetPopupText(document, buttonLater);

    /// <summary>The text for the current language's region, else, when that is missing or blank, that for the default's.</summary>
    public static string? GetPopupText(JsonObject? document, string node) =>
        GetPopupText(document, node, GetISORegionName(isDefault: false)) is { } text && !string.IsNullOrWhiteSpace(text)
            ? text
            : GetPopupText(document, node, GetISORegionName(isDefault: true));

    public static string? GetPopupText(JsonObject? document, string node, string region) =>
        TextAt(document, update, popup, node, region);

    /// <summary>
    /// The default language must be in the catalogue, or First throws. Until a language is set, the
    /// current entry is an empty LanguageInfo.
    /// </summary>
    public static string GetISORegionName(bool isDefault)
    {
        var catalogue = GameConfig.Current.localization;
        var info = isDefault
            ? catalogue.languages.First(entry => entry.language == catalogue.defaultLanguage)
            : LocalizationManager.Instance.LanguageInfo;
        return info.twoLetterISORegionName;
    }

    /// <summary>
    /// The gap is taken as a long because an int subtraction could overflow. An unreadable version
    /// counts as 0, so a local version of 0 or more then gives None.
    /// </summary>
    public static AppUpdateType GetAppUpdateType(JsonObject? document, int localVersion) =>
        ((long)GetNewVersion(document) - localVersion) switch
        {
            > MostVersionsBehindUnforced => AppUpdateType.ForceUpdate,
            > MostVersionsBehindUnasked => AppUpdateType.SuggestUpdate,
            _ => AppUpdateType.None,
        };

    private static string? TextAt(JsonNode? node, params ReadOnlySpan<string> path)
    {
        // Once a step is missing or is not an object, node turns null and stays null through the
        // remaining names.
        foreach (var name in path)
            node = (node as JsonObject)?[name];
        // A string comes back without its quotes and a number as its digits, so 12 and "12" read
        // alike. An object or array at the end gives null.
        return (node as JsonValue)?.ToString();
    }
}
