using System.Text;

namespace Tavolin.Tests;

/// <summary>
/// A disk in memory, which a test can look into and make fail. Like a real one it keeps a file's written data, but a new,
/// renamed or deleted entry survives a power cut only once its folder is synced. Changes to folders are kept at once.
/// </summary>
public sealed class MemoryFileSystem : IFileSystem
{
    // What programs see, and what a power cut would leave; both point at the same contents until an entry changes.
    private readonly Dictionary<string, Content> files = [];
    private readonly Dictionary<string, Content> kept = [];
    private readonly HashSet<string> folders = [];

    /// <summary>Called with the operation's name and path before every change. It may throw in the disk's place.</summary>
    public Action<string, string>? BeforeChange { get; set; }

    /// <summary>Called with the path before every look at a file: whether it is there, its length, its bytes.</summary>
    public Action<string>? BeforeRead { get; set; }

    public string[] Paths => Locked(() => files.Keys.Order(StringComparer.Ordinal).ToArray());

    public bool FolderExists(string path) => Locked(() => folders.Contains(path));

    public string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    /// <summary>Puts a file there as another program would, with its folder and unseen by <see cref="BeforeChange"/>.</summary>
    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] bytes) => Locked(() =>
    {
        AddFolder(Path.GetDirectoryName(path));
        return files[path] = kept[path] = new Content(bytes);
    });

    /// <summary>Removes a file as another program would, unseen by <see cref="BeforeChange"/>.</summary>
    public void Remove(string path) => Locked(() => files.Remove(path) | kept.Remove(path));

    /// <summary>The disk as a power cut would leave it now.</summary>
    public MemoryFileSystem Copy() => Locked(() =>
    {
        var copy = new MemoryFileSystem();
        copy.folders.UnionWith(folders);
        foreach (var (path, content) in kept)
            copy.files[path] = copy.kept[path] = new Content(content.Bytes);
        return copy;
    });

    public bool Exists(string path)
    {
        BeforeRead?.Invoke(path);
        return Locked(() => files.ContainsKey(path));
    }

    public long Length(string path)
    {
        BeforeRead?.Invoke(path);
        return Locked(() => Stored(path).Length);
    }

    public byte[] Read(string path)
    {
        BeforeRead?.Invoke(path);
        return Locked(() => Stored(path).ToArray());
    }

    public string[] ListFiles(string folder) => [.. Paths.Where(path => Path.GetDirectoryName(path) == folder)];

    public string[] ListFolders(string folder) =>
        Locked(() => folders.Where(path => Path.GetDirectoryName(path) == folder).Order(StringComparer.Ordinal).ToArray());

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var written = bytes.ToArray();
        Change(nameof(Write), path, () => Store(path, written));
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var added = bytes.ToArray();
        Change(nameof(Append), path, () => Store(path, [.. files.GetValueOrDefault(path)?.Bytes ?? [], .. added]));
    }

    public void Move(string from, string to) => Change(nameof(Move), to, () =>
    {
        var content = files.GetValueOrDefault(from) ?? throw new FileNotFoundException("No such file.", from);
        InFolder(to);
        files[to] = content;
        files.Remove(from);
    });

    public void Delete(string path) => Change(nameof(Delete), path, () => files.Remove(path));

    public void CreateDirectory(string path)
    {
        if (!FolderExists(path))
            Change(nameof(CreateDirectory), path, () => AddFolder(path));
    }

    public void MoveFolder(string from, string to) => Change(nameof(MoveFolder), to, () =>
    {
        if (!folders.Contains(from) || folders.Contains(to) || files.ContainsKey(to))
            throw new IOException($"Cannot move {from} to {to}.");
        string Moved(string path) => to + path[from.Length..];
        bool IsInside(string path) =>
            path == from || path.StartsWith(from + Path.DirectorySeparatorChar, StringComparison.Ordinal);

        foreach (var folder in folders.Where(IsInside).ToArray())
            (_, _) = (folders.Remove(folder), folders.Add(Moved(folder)));
        foreach (var entries in new[] { files, kept })
        {
            foreach (var (path, content) in entries.Where(each => IsInside(each.Key)).ToArray())
            {
                entries.Remove(path);
                entries[Moved(path)] = content;
            }
        }
    });

    public void DeleteDirectory(string path) => Change(nameof(DeleteDirectory), path, () =>
    {
        bool IsInside(string other) => (other + Path.DirectorySeparatorChar).StartsWith(
            path + Path.DirectorySeparatorChar, StringComparison.Ordinal);

        folders.RemoveWhere(IsInside);
        foreach (var file in files.Keys.Concat(kept.Keys).Where(IsInside).ToArray())
            (_, _) = (files.Remove(file), kept.Remove(file));
    });

    public void SyncFolder(string path) => Change(nameof(SyncFolder), path, () =>
    {
        bool IsEntry(string other) => Path.GetDirectoryName(other) == path;

        foreach (var file in kept.Keys.Where(IsEntry).ToArray())
            kept.Remove(file);
        foreach (var (file, content) in files.Where(each => IsEntry(each.Key)))
            kept[file] = content;
    });

    internal void AddFolder(string? path)
    {
        while (path is not null && folders.Add(path))
            path = Path.GetDirectoryName(path);
    }

    private byte[] Stored(string path) =>
        files.GetValueOrDefault(path)?.Bytes ?? throw new FileNotFoundException("No such file.", path);

    // A file that is written again keeps its entry, so its new data is kept as well.
    private void Store(string path, byte[] bytes)
    {
        InFolder(path);
        if (files.TryGetValue(path, out var content))
            content.Bytes = bytes;
        else
            files[path] = new Content(bytes);
    }

    private void InFolder(string path)
    {
        if (!folders.Contains(Path.GetDirectoryName(path)!))
            throw new DirectoryNotFoundException(path);
        if (folders.Contains(path))
            throw new IOException($"{path} is a folder.");
    }

    private void Change(string operation, string path, Action change)
    {
        BeforeChange?.Invoke(operation, path);
        lock (files)
            change();
    }

    private T Locked<T>(Func<T> read)
    {
        lock (files)
            return read();
    }

    private sealed class Content(byte[] bytes)
    {
        public byte[] Bytes { get; set; } = bytes;
    }
}
