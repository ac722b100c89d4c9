namespace Tavolin.Platform;

/// <summary>The system's own dialogs.</summary>
public interface IDialogs
{
    /// <summary>Asks for an existing file. The task gives its path, or null when the dialog was cancelled.</summary>
    Task<string?> OpenFile(string title, string folder, string filterName, string extension);

    /// <summary>Shows a message and waits for the index of the chosen button, or -1 when it was dismissed.</summary>
    int ShowMessage(string title, string text, params string[] buttons);
}
