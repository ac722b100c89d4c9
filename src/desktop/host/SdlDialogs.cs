/*
 * Shows SDL's dialogs over the program's window and turns their failures into logged warnings and
 * plain return values. OpenFile awaits a FileDialog made for that one call, while ShowMessage
 * blocks its caller until the box is answered.
 */
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>The system's file dialog and message box.</summary>
internal sealed class SdlDialogs(AppWindow window) : IDialogs
{
    /// <summary>
    /// Null means either that nothing was chosen or that the dialog failed; only the log tells them
    /// apart.
    /// </summary>
    public async Task<string?> OpenFile(string title, string folder, string filterName, string extension)
    {
        try
        {
            return await new FileDialog().Show(window, title, folder, filterName, extension);
        }
        catch (IOException failure)
        {
            Log.Warning($"The file dialog could not be shown: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Returns the index of the pressed button in the order given, so 1 for the second, or -1 when
    /// the box could not be shown.
    /// </summary>
    public unsafe int ShowMessage(string title, string text, params string[] buttons)
    {
        // The box points into these copies, so they must outlive the SDL call.
        using var strings = new NativeStrings();
        var labels = buttons.Length > 0 ? buttons : ["OK"];
        var choices = stackalloc SDL_MessageBoxButtonData[labels.Length];
        for (var i = 0; i < labels.Length; i++)
            choices[i] = new SDL_MessageBoxButtonData { buttonID = i, text = strings.Add(labels[i]) };
        // At least one label is certain here, since an empty list became "OK".
        choices[0].flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT;

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = strings.Add(title),
            message = strings.Add(text),
            numbuttons = labels.Length,
            buttons = choices,
        };
        var chosen = -1;
        if (SDL_ShowMessageBox(&box, &chosen))
            return chosen;

        Log.Warning($"The message \"{text}\" could not be shown: {SDL_GetError()}");
        return -1;
    }
}
