using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavolin;

/// <summary>Puts the game on a stage.</summary>
public static class GameApp
{
    /// <summary>
    /// Reads and writes, once for nothing, the documents and the text that the first screens meet. The first use of the JSON
    /// forms and of the font takes long to set up, and that can go on while the window opens rather than in the frame that
    /// opens the home screen or the first level. A failure here does not matter: the game meets it again and reports it.
    /// </summary>
    public static void WarmUp()
    {
        GameConfig.Parse(Resources.Require<string>(GameConfig.ResourcePath));
        Text.Prepare();

        var month = MonthCollectInfo.Of(new DateTime(2000, 1, 1));
        month.infos[0].SetLevel(LanguageId.English, 1);
        _ = StoredJson.Read<MonthCollectInfo>(StoredJson.Write(month));

        // The ad library's configuration and the online document are trees of this kind.
        _ = JsonNode.Parse(new JsonObject { ["ad"] = new JsonArray(new JsonObject { ["_orient"] = true }) }.ToJsonString());

        // The way of a first level: a layout is read, trimmed and given its tips, then saved and read back as a saved game.
        var layout = Resources.Require<string>(LevelPresetStrategy.GetResourcesPath(LanguageId.English, GameMode.Normal, 0));
        var board = GameCore.FromJson(layout);
        _ = board.Validate();
        board.Trim();
        board.CheckTips(new EngineContext(new Random(0), new SpentClock(), work => Task.Run(work)));
        var saved = GameCore.FromJson(board.ToJson());
        _ = saved.Validate();
        _ = saved.Clone();
    }

    /// <summary>A clock on which every budget has run out at once, so that each search of the engine tries once.</summary>
    private sealed class SpentClock : TimeProvider
    {
        private long now;

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Interlocked.Add(ref now, 3600);
    }

    public static void Start(Stage stage, bool testPanel)
    {
        Preferences.UseRules(new PreferenceRules());
        Templates.Register();
        stage.LoadScene(() => BuildLoadingScene(stage, testPanel));
    }

    private static Node BuildLoadingScene(Stage stage, bool testPanel)
    {
        try
        {
            return new LoadingScene(() => GameScene.Build(testPanel));
        }
        catch (Exception failure) when (failure is FileNotFoundException or JsonException)
        {
            // Without the configuration or the loading screen's own pictures, only the system can show the message.
            var resource = (failure as FileNotFoundException)?.FileName ?? GameConfig.ResourcePath;
            Log.Error($"The resource {resource} cannot be used.", failure);
            stage.Host.Dialogs.ShowMessage("Pelloran", CanvasLoading.FailureMessage(resource), "OK");
            stage.QuitRequested = true;
            return new Node();
        }
    }
}
