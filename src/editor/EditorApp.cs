namespace Tavolin.LevelEditor;

/// <summary>Puts the level editor on a stage.</summary>
public static class EditorApp
{
    public const string Title = "Pelloran level editor";

    private const string ContentFolder = "content";
    private const string SolutionFile = "Pelloran.slnx";

    public static void Start(Stage stage, string root)
    {
        stage.CanvasSize = new Vector2(2560, 1440);
        UtilityTools.DataRoot = Path.GetFullPath(root);
        stage.LoadScene(() => new LevelEditorController { autoSave = true });
    }

    /// <summary>The content of the repository that the program lies in; outside one, that of the working folder.</summary>
    public static string FindContent(IFileSystem files)
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (files.Exists(Path.Combine(folder, SolutionFile)))
                return Path.Combine(folder, ContentFolder);
        }

        return ContentFolder;
    }
}
