using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>One open file dialog. SDL reads its filter until it answers, which it may do on any thread.</summary>
internal sealed unsafe class FileDialog
{
    private readonly TaskCompletionSource<string?> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly NativeStrings strings = new();
    private readonly SDL_DialogFileFilter* filter =
        (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

    /// <summary>Gives the chosen path or null; fails with an <see cref="IOException"/> when there is no dialog.</summary>
    public Task<string?> Show(AppWindow window, string title, string folder, string filterName, string extension)
    {
        filter->name = strings.Add(filterName);
        filter->pattern = strings.Add(extension.TrimStart('.'));
        // Without a closing separator the last segment is taken for a file's name.
        var location = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, location);
        var self = GCHandle.ToIntPtr(GCHandle.Alloc(this));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &Answered, self, properties);
        SDL_DestroyProperties(properties);
        return answer.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(nint self, byte** files, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(self);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();
        dialog.strings.Dispose();
        NativeMemory.Free(dialog.filter);

        if (files is null)
            dialog.answer.SetException(new IOException(SDL_GetError()));
        else
            dialog.answer.SetResult(Marshal.PtrToStringUTF8((nint)files[0]) is { Length: > 0 } path ? path : null);
    }
}
