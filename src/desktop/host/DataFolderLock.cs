namespace Tavolin.Desktop;

/// <summary>Sole use of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static readonly int HeldByAnother =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream file;

    private DataFolderLock(string folder)
    {
        Path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
        file = new FileStream(System.IO.Path.Join(Path, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>Makes the folder if need be, and locks it.</summary>
    public static DataFolderLock Take(string folder, string program)
    {
        try
        {
            return new DataFolderLock(folder);
        }
        catch (IOException failure) when (failure.HResult == HeldByAnother)
        {
            throw new StartException($"{program} is already running: the data folder '{folder}' is in use.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Cannot use the data folder '{folder}': {failure.Message}");
        }
    }

    public void Dispose() => file.Dispose();
}
