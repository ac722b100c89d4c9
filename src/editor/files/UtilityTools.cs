using System.Runtime.CompilerServices;

namespace Tavolin.LevelEditor;

/// <summary>The editor's files and other small services. What goes wrong with a file becomes a line in the log.</summary>
public static partial class UtilityTools
{
    private const string LevelExtension = ".txt";

    private static readonly RunLocal<StrongBox<string>> Root = new(() => new StrongBox<string>());

    /// <summary>The full path of the folder that holds Levels and Presets.</summary>
    public static string DataRoot
    {
        get => Root.Value.Value ?? throw new InvalidOperationException("The editor has not been given a folder.");
        set => Root.Value.Value = value;
    }

    private static IFileSystem Files => Stage.Current.Host.Files;

    public static string GetLevelDirectoryPath(GameMode mode) => Path.Combine(DataRoot, "Levels", $"{mode}");

    public static string GetLevelFilePath(LanguageId language, GameMode mode) =>
        Path.Combine(GetLevelDirectoryPath(mode), $"{language}{LevelExtension}");

    public static string GetPresetDirectoryPath(LanguageId language, GameMode mode) =>
        Path.Combine(DataRoot, "Presets", $"{language}", $"{mode}");

    public static string GetPresetFilePath(LanguageId language, GameMode mode, int level) =>
        Path.Combine(GetPresetDirectoryPath(language, mode), $"Level_{level}.json");

    /// <summary>A path as the log shows it: from the root on.</summary>
    public static string ShortPath(string path) => Path.GetRelativePath(DataRoot, path);

    public static void CheckDirectory(string dir) => Files.CreateDirectory(dir);

    /// <summary>Everything that catches the pointer at an element's centre, front-most first.</summary>
    public static List<Node> GetRaycastList(Node element) =>
    [
        .. Stage.Current.Root.FindAll<Node>()
            .Where(node => node.CatchesPointer && node.CanvasRect.Contains(element.CanvasPosition))
            .OrderBy(node => node.LayerOrder)
            .Reverse(),
    ];

    /// <summary>Only writes to the engine log; <see cref="OpenWindow.MessageBox"/> shows a box.</summary>
    public static void ShowMessageBox(string message) => Log.Info(message);

    /// <summary>Asks nobody and always cancels.</summary>
    public static DialogResult ShowDialogComplex(string title, string message, int icon) => DialogResult.Cancel;

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
