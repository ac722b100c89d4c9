/*
 * Puts a made-up online configuration straight into the stored preferences, so a test can start a
 * game that already knows of a newer version.
 */
namespace Tavolin.Tests.Screens;

/// <summary>Stores an online document that announces a newer version.</summary>
internal static class UpdateNotice
{
    public const int Suggested = 108;
    public const int Forced = 120;

    /// <summary>
    /// In this raw string single braces are plain JSON and only the doubled pair around version is
    /// filled in.
    /// </summary>
    public static void Store(int version) => DataManager.SaveData(FileManager.Prefs.configOnLineCache, $$"""
        { "Update": { "Current_Version": {{version}}, "NewAppID": "example.next&x=1", "Popup": {
          "Title": { "US": "New version", "FR": "Nouvelle version" },
          "Content": { "US": "Fifty new levels are waiting for you.", "FR": "Cinquante nouveaux niveaux vous attendent." },
          "ButtonUpdate": { "US": "Update", "FR": "Mettre à jour" },
          "ButtonLater": { "US": "Later", "FR": "Plus tard" } } } }
        """);
}
