/*
 * Carries out file and folder operations straight on the disk through .NET, calling libc only to
 * sync a folder. It keeps no state between calls. Write forces a file's bytes to the disk and
 * SyncFolder the folder's entries, so a replacement that must outlast a power cut takes Write,
 * Move, then SyncFolder.
 */
using System.Runtime.InteropServices;

namespace Tavolin.Platform;

/// <summary>The real disk.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    private const int ReadOnly = 0;
    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Create empties an existing file first, so a failure midway leaves it cut short. With no
        // buffer, the bytes go straight to the system.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Unlike Write, this returns without forcing the bytes to the disk.
    /// </summary>
    public void Append(string path, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(path, bytes);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void MoveFolder(string from, string to) => Directory.Move(from, to);

    /// <summary>
    /// A missing folder gives an empty list, where GetFiles alone would throw.
    /// </summary>
    public string[] ListFiles(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    public string[] ListFolders(string folder) => Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// A folder is synced through a descriptor of its own, which .NET does not open for folders. Windows keeps a rename
    /// as soon as it returns, and has no such call.
    /// </summary>
    public void SyncFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = Open(path, ReadOnly);
        // open returns -1 on failure, and 0 is a valid descriptor.
        if (descriptor < 0)
            throw Failure("open", path);
        try
        {
            if (FileSync(descriptor) != 0)
                throw Failure("sync", path);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    private static IOException Failure(string verb, string path)
    {
        // Reads the error number that SetLastError stored, so no other such call may come in
        // between. The finally block's Close runs later and stores none.
        var number = Marshal.GetLastPInvokeError();
        return new IOException($"Could not {verb} the folder {path}: {Marshal.GetPInvokeErrorMessage(number)}", number);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
