using System.Text;

namespace Tavolin.Tests;

/// <summary>A disk in memory, which a test can look into and make fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = [];
    private readonly HashSet<string> folders = [];

    /// <summary>Called with the operation's name and path before every change. It may throw in the disk's place.</summary>
    public Action<string, string>? BeforeChange { get; set; }

    public string[] Paths => Locked(() => files.Keys.Order(StringComparer.Ordinal).ToArray());

    public bool FolderExists(string path) => Locked(() => folders.Contains(path));

    public string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    /// <summary>Puts a file there as another program would, with its folder and unseen by <see cref="BeforeChange"/>.</summary>
    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] bytes) => Locked(() =>
    {
        AddFolder(Path.GetDirectoryName(path));
        return files[path] = bytes;
    });

    /// <summary>The disk as a power cut would leave it now.</summary>
    public MemoryFileSystem Copy() => Locked(() =>
    {
        var copy = new MemoryFileSystem();
        copy.folders.UnionWith(folders);
        foreach (var (path, bytes) in files)
            copy.files[path] = bytes;
        return copy;
    });

    public bool Exists(string path) => Locked(() => files.ContainsKey(path));

    public long Length(string path) => Locked(() => Stored(path).Length);

    public byte[] Read(string path) => Locked(() => Stored(path).ToArray());

    public string[] ListFiles(string folder) => [.. Paths.Where(path => Path.GetDirectoryName(path) == folder)];

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var written = bytes.ToArray();
        Change(nameof(Write), path, () => Store(path, written));
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var added = bytes.ToArray();
        Change(nameof(Append), path, () => Store(path, [.. files.GetValueOrDefault(path, []), .. added]));
    }

    public void Move(string from, string to) => Change(nameof(Move), to, () =>
    {
        Store(to, Stored(from));
        files.Remove(from);
    });

    public void Delete(string path) => Change(nameof(Delete), path, () => files.Remove(path));

    public void CreateDirectory(string path)
    {
        if (!FolderExists(path))
            Change(nameof(CreateDirectory), path, () => AddFolder(path));
    }

    public void DeleteDirectory(string path) => Change(nameof(DeleteDirectory), path, () =>
    {
        bool IsInside(string other) => (other + Path.DirectorySeparatorChar).StartsWith(
            path + Path.DirectorySeparatorChar, StringComparison.Ordinal);

        folders.RemoveWhere(IsInside);
        foreach (var file in files.Keys.Where(IsInside).ToArray())
            files.Remove(file);
    });

    internal void AddFolder(string? path)
    {
        while (path is not null && folders.Add(path))
            path = Path.GetDirectoryName(path);
    }

    private byte[] Stored(string path) => files.GetValueOrDefault(path) ?? throw new FileNotFoundException("No such file.", path);

    private void Store(string path, byte[] bytes) =>
        files[path] = folders.Contains(Path.GetDirectoryName(path)!) ? bytes : throw new DirectoryNotFoundException(path);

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
}
