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

    /// <summary>This run's document: the download if it is a JSON object, which is then cached, else the cached copy.</summary>
    public static JsonObject? Adopt(string? downloaded)
    {
        if (!string.IsNullOrEmpty(downloaded))
        {
            if (Parse(downloaded) is { } document)
            {
                DataManager.SaveData(FileManager.Prefs.configOnLineCache, downloaded);
                return document;
            }
            Log.Warning("The online document is not a JSON object; the cached copy is used.");
        }
        return Parse(DataManager.LoadData(FileManager.Prefs.configOnLineCache, ""));
    }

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
