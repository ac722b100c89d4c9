namespace Tavolin.LevelEditor;

/// <summary>The system's file dialog and message box.</summary>
public static class OpenWindow
{
    private static IDialogs Dialogs => Stage.Current.Host.Dialogs;

    /// <summary>
    /// A timed step that asks for an existing file with the extension <paramref name="filter"/>. It hands on the path, or ""
    /// when the dialog was cancelled or failed.
    /// </summary>
    public static IEnumerator<Wait> GetFileName(string title, string dirPath, string filter, Action<string> onResult)
    {
        var answer = Dialogs.OpenFile(title, dirPath, $"{filter} files", filter);
        yield return Wait.Until(() => answer.IsCompleted);

        // Not every system's dialog refuses a typed name that no file has.
        var path = answer is { IsCompletedSuccessfully: true, Result: { } file } && Stage.Current.Host.Files.Exists(file)
            ? file
            : "";
        Log.Info($"The file dialog gave \"{path}\".");
        onResult(path);
    }

    /// <summary>Gives the index of the button that was pressed, or -1 when the box was dismissed.</summary>
    public static int MessageBox(string message, string title, params string[] buttons) =>
        Dialogs.ShowMessage(title, message, buttons);
}
