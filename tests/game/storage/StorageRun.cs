using System.Text.Json.Nodes;

namespace Tavolin.Tests.Storage;

/// <summary>A run with the storage layer started as the loader starts it, and no screen.</summary>
internal sealed class StorageRun : TestRun
{
    public StorageRun(TestHost? host = null, LanguageId language = LanguageId.English) : base(host)
    {
        Root.Add(new ControlConfig().With(new ControlLocalization()));
        FileManager.InitPersistentDataPath();
        ControlLocalization.Instance.InitLanguageInfo();
        var texts = FileManager.LoadResourceToBytes(FileManager.Resource.localizations, language);
        ControlLocalization.Instance.InitLanguage(language, Localization.Parse(texts));
    }

    /// <summary>Ends the frame, and gives the preferences that are then on the disk: an int or a string under each key.</summary>
    public Dictionary<string, object> SavedPreferences()
    {
        Frame();
        return JsonNode.Parse(Host.Stored(Preferences.FileName)!)!.AsObject().ToDictionary(
            member => member.Key,
            member => member.Value!.AsValue().TryGetValue(out int number) ? number : (object)member.Value.ToString());
    }
}
