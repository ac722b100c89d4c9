using System.Text;

namespace Tavolin.Platform;

/// <summary>
/// The files that the program stores. A change is visible at once, and <see cref="Saves.Flush"/> hands it to the writer
/// at the end of the frame. Paths are full, or relative to <see cref="Root"/>. Nothing here throws for a failing disk.
/// Only <see cref="AppendLine"/> may be called away from the frame loop.
/// </summary>
public sealed partial class DataFolder
{
    public const int DefaultLogLimit = 512 * 1024;

    /// <summary>Far above anything the program stores: a larger file is damage, and would only cost memory and time.</summary>
    public const long LargestFile = 16 * 1024 * 1024;

    private const string DamagedSuffix = ".damaged";
    private const string OlderLogSuffix = ".1";

    private static readonly RunLocal<DataFolder> Local = new(() => new DataFolder(Stage.Current.Host));

    private readonly IFileSystem files;
    private readonly IWorkers workers;
    private readonly Lock appending = new();

    // What has not reached the disk yet, by full path; null stands for a deletion. It goes to the writer whole.
    private Dictionary<string, FileContent?> pending = [];

    // What the writer has landed in this run, by full path: what the disk holds without asking it; null where a failed
    // save may have left anything, so that the next content is written whatever the disk shows. The frame loop's alone.
    private readonly Dictionary<string, FileContent?> landed = [];
    private bool appendFailed;

    private DataFolder(IHost host)
    {
        files = host.Files;
        workers = host.Workers;
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(host.DataFolder));
    }

    public static DataFolder Current => Local.Value;

    public string Root { get; }

    internal bool HasChanges => pending.Count > 0;

    public bool Exists(string path)
    {
        path = Locate(path);
        return Unlanded(path, out var content) ? content is not null : files.Exists(path);
    }

    /// <summary>The file's bytes, or null when it is missing. A file that cannot be read is set aside.</summary>
    public byte[]? Read(string path)
    {
        path = Locate(path);
        if (Unlanded(path, out var content))
            return content?.Bytes;
        try
        {
            if (!files.Exists(path))
                return null;
            if (files.Length(path) <= LargestFile)
                return files.Read(path);
            SetAsideOnDisk(path, $"it is larger than {LargestFile / (1024 * 1024)} MB.");
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            SetAsideOnDisk(path, failure.Message);
            return null;
        }
    }

    private void SetAsideOnDisk(string path, string reason)
    {
        landed.Remove(path);
        LogSetAside(path, reason);
        Attempt("set aside", path, () => files.Move(path, path + DamagedSuffix));
    }

    /// <summary>Replaces the whole file, and makes its folder when needed. The array is kept, so leave it unchanged.</summary>
    public void Write(string path, byte[] bytes)
    {
        path = Locate(path);
        if (WillHold(path, bytes, out var isKnown))
            pending.Remove(path);
        else
            pending[path] = new FileContent(bytes) { MayBeOnDisk = !isKnown };
    }

    /// <summary>Replaces the whole file with a content that the writer makes.</summary>
    internal void Write(string path, FileContent content) => pending[Locate(path)] = content;

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes the file, never before everything written with it is on the disk.</summary>
    public void Delete(string path) => pending[Locate(path)] = null;

    /// <summary>Moves a file whose content is of no use out of the way, where a person can still look at it.</summary>
    public void SetAside(string path, string reason)
    {
        if (Read(path) is not { } bytes)
            return;
        LogSetAside(path, reason);
        Write(path + DamagedSuffix, bytes);
        Delete(path);
    }

    public void CreateFolder(string path) => Attempt("create", path, () => files.CreateDirectory(Locate(path)));

    /// <summary>The full paths of the files that lie directly in a folder, in order.</summary>
    public string[] ListFiles(string folder)
    {
        folder = Locate(folder);
        string[] stored = [];
        Attempt("list", folder, () => stored = files.ListFiles(folder));
        return
        [
            .. stored.Union(pending.Keys.Concat(handedOff.SelectMany(group => group.Changes.Keys)))
                .Where(path => Path.GetDirectoryName(path) == folder)
                .Where(path => !path.EndsWith(StagedSuffix, StringComparison.Ordinal) && Exists(path))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Deletes a folder with everything in it, at once; false when the disk refused. It waits for the writer, which may
    /// still be writing into the folder: for clearing out, now and then.
    /// </summary>
    public bool DeleteFolder(string folder)
    {
        folder = Locate(folder);
        WaitForWriter();
        foreach (var path in pending.Keys.Where(path => IsInside(path, folder)).ToArray())
            pending.Remove(path);
        foreach (var group in handedOff)
            group.Drop(path => IsInside(path, folder));
        foreach (var path in landed.Keys.Where(path => IsInside(path, folder)).ToArray())
            landed.Remove(path);
        return Attempt("delete", folder, () => files.DeleteDirectory(folder));
    }

    /// <summary>
    /// Adds a line to a log, at once and from any thread; false when the disk refused. A log that would pass the limit
    /// starts afresh, and one older generation is kept beside it.
    /// </summary>
    public bool AppendLine(string path, string line, int limit = DefaultLogLimit)
    {
        path = Path.GetFullPath(path, Root);
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (appending)
        {
            try
            {
                if (!files.Exists(path))
                    files.CreateDirectory(Path.GetDirectoryName(path)!);
                else if (files.Length(path) + bytes.Length > limit)
                    files.Move(path, path + OlderLogSuffix);
                files.Append(path, bytes);
                return true;
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                // Said once only: saying it appends to a log as well.
                if (!appendFailed)
                {
                    appendFailed = true;
                    Log.Warning($"Could not add to {NameOf(path)}: {failure.Message}");
                }
                return false;
            }
        }
    }

    /// <summary>
    /// Stores a spare copy in place, outside any save: whoever reads it must check that it is whole. It is written only
    /// while the file that it copies is whole on the disk, so that a stop never leaves both damaged.
    /// </summary>
    internal void WriteSpare(string path, byte[] bytes)
    {
        path = Locate(path);
        if (IsOnDisk(path, bytes))
            return;
        Attempt("write", path, () =>
        {
            var isNew = !files.Exists(path);
            files.Write(path, bytes);
            if (isNew)
                files.SyncFolder(Path.GetDirectoryName(path)!);
        });
    }

    internal static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    internal static SaveFailure CauseOf(Exception failure) => failure switch
    {
        _ when IsDiskFull(failure) => SaveFailure.NoSpace,
        UnauthorizedAccessException => SaveFailure.NoPermission,
        _ when (uint)failure.HResult is 1 or 13 or 30 or 0x80070005 or 0x80070013 => SaveFailure.NoPermission,
        _ => SaveFailure.Other,
    };

    /// <summary>No space left, or over the quota: Linux and macOS give their error number, Windows its result code.</summary>
    internal static bool IsDiskFull(Exception failure) => (uint)failure.HResult is 28 or 122 or 69 or 0x80070070 or 0x80070027;

    private static bool IsInside(string path, string folder) =>
        path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private string Locate(string path)
    {
        FinishInterruptedSave();
        return Path.GetFullPath(path, Root);
    }

    private string NameOf(string path) => Path.GetRelativePath(Root, Path.GetFullPath(path, Root));

    private void LogSetAside(string path, string reason) =>
        Log.Warning($"{NameOf(path)} cannot be read and is set aside: {reason}");

    /// <summary>The newest change to the file that has not landed, this frame's or the writer's; false for none.</summary>
    private bool Unlanded(string path, out FileContent? content)
    {
        if (pending.TryGetValue(path, out content))
            return true;
        for (var index = handedOff.Count - 1; index >= 0; index--)
        {
            if (handedOff[index].Changes.TryGetValue(path, out content))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the file will hold the bytes without another change, as far as this run knows without asking the disk,
    /// which only the writer does: <paramref name="isKnown"/> is false when nothing in this run has said what it holds.
    /// </summary>
    private bool WillHold(string path, byte[] bytes, out bool isKnown)
    {
        isKnown = true;
        for (var index = handedOff.Count - 1; index >= 0; index--)
        {
            if (handedOff[index].Changes.TryGetValue(path, out var written))
                return written is not null && written.Holds(bytes);
        }
        if (landed.TryGetValue(path, out var onDisk))
            return onDisk is not null && onDisk.Holds(bytes);
        isKnown = false;
        return false;
    }

    private bool IsOnDisk(string path, byte[] bytes)
    {
        try
        {
            return files.Exists(path) && files.Length(path) == bytes.Length && files.Read(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return false;
        }
    }

    private void DeleteIfPresent(string path)
    {
        if (files.Exists(path))
            files.Delete(path);
    }

    private bool Attempt(string verb, string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not {verb} {NameOf(path)}: {failure.Message}");
            return false;
        }
    }
}
