using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavolin.Configure;

/// <summary>Fetches the online configuration document, and keeps the last good copy of it.</summary>
public static class OnlineDocument
{
    public const string FileName = "pelloran_config.json";
    public const float WaitSeconds = 4;
    public const int SizeLimit = 64 * 1024;

    /// <summary>A timed routine that ends with the text, or with null when there is none to be had in time.</summary>
    public static IEnumerator<Wait> Download(Action<string?> ended)
    {
        var folder = GameConfig.Current.links.onlineConfigFolder;
        if (folder.Length == 0)
        {
            ended(null);
            yield break;
        }

        var request = WebRequest.Get($"{folder.TrimEnd('/')}/{FileName}", sizeLimit: SizeLimit);
        yield return Wait.For(new AsyncOperationWithTimeout(request.Operation, WaitSeconds));

        var error = request.IsDone ? request.Error : "Request timeout.";
        if (error is not null)
            Log.Error(error);
        ended(error is null ? request.Text : null);
    }

    /// <summary>
    /// This run's document: the download if it passes <see cref="FindFault"/>, which is then cached, else the cached copy if
    /// that still passes. A document that would lock the player in a box with no words is never taken up.
    /// </summary>
    public static JsonObject? Adopt(string? downloaded)
    {
        if (!string.IsNullOrEmpty(downloaded))
        {
            if (Refuse(Parse(downloaded), "online") is { } document)
            {
                DataManager.SaveData(FileManager.Prefs.configOnLineCache, downloaded);
                return document;
            }
        }

        var cached = DataManager.LoadData(FileManager.Prefs.configOnLineCache, "");
        return string.IsNullOrWhiteSpace(cached) ? null : Refuse(Parse(cached), "cached online");
    }

    /// <summary>
    /// What makes a document unfit for this build, or null when nothing does. The version must be a whole number from 0 up;
    /// when it calls for an update, the box's texts must be there for the default region, and every text given for them must
    /// be a text that can be shown.
    /// </summary>
    public static string? FindFault(JsonObject document)
    {
        if (document[ConfigOnlineParse.update] is not JsonObject update)
            return document[ConfigOnlineParse.update] is null ? null : "its update is not an object";
        if (update[ConfigOnlineParse.currentVersion] is { } version && !IsVersion(version))
            return $"its version {version.ToJsonString()} is not a whole number from 0 up";
        if (update[ConfigOnlineParse.newAppId] is { } app && !IsText(app))
            return "its app is not named by a text";

        var prompt = ConfigOnlineParse.GetAppUpdateType(document, PlatformUtility.VersionCode);
        if (prompt == AppUpdateType.None)
            return null;

        string[] nodes = prompt == AppUpdateType.ForceUpdate
            ? [ConfigOnlineParse.title, ConfigOnlineParse.content, ConfigOnlineParse.buttonUpdate]
            : [ConfigOnlineParse.title, ConfigOnlineParse.content, ConfigOnlineParse.buttonUpdate, ConfigOnlineParse.buttonLater];
        var region = ConfigOnlineParse.GetISORegionName(isDefault: true);
        foreach (var node in nodes)
        {
            if ((update[ConfigOnlineParse.popup] as JsonObject)?[node] is not JsonObject texts)
                return $"its update box has no {node}";
            if (texts.FirstOrDefault(entry => entry.Value is null || !IsText(entry.Value)) is { Key: { } bad })
                return $"its {node} for {bad} is not a text that can be shown";
            if (string.IsNullOrWhiteSpace(texts[region]?.GetValue<string>()))
                return $"its {node} has no text for {region}";
        }

        return null;
    }

    private static JsonObject? Refuse(JsonObject? document, string kind)
    {
        var fault = document is null ? "it is not a JSON object" : FindFault(document);
        if (fault is null)
            return document;

        Log.Warning($"The {kind} document is refused, since {fault}.");
        return null;
    }

    private static bool IsVersion(JsonNode node) => node is JsonValue value && value.GetValueKind() switch
    {
        JsonValueKind.Number => value.TryGetValue(out int number) && number >= 0,
        JsonValueKind.String => int.TryParse(value.GetValue<string>(), NumberStyles.None, CultureInfo.InvariantCulture, out _),
        _ => false,
    };

    /// <summary>A string without control characters but line breaks and tabs, which any label can draw.</summary>
    private static bool IsText(JsonNode node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String
        && !value.GetValue<string>().Any(letter => char.IsControl(letter) && letter is not '\n' and not '\t');

    private static JsonObject? Parse(string text)
    {
        // Most runs have no document, and a thrown exception would cost the frame more than the parse.
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            var document = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

            // Strings are decoded on first use. Writing the tree finds a malformed one now, and not in the update box.
            _ = document?.ToJsonString();
            return document;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
