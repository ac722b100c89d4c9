using System.Collections.Concurrent;
using System.Text;

namespace Tavolin.Platform;

/// <summary>
/// What is packaged with the program, by path without extension: sprites, clips, templates, and any file as
/// <c>byte[]</c> or <c>string</c>. Safe to use from any thread.
/// </summary>
public static class Resources
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources");
    private static readonly Lazy<Dictionary<string, string>> Files = new(ListFiles);
    private static readonly ConcurrentDictionary<string, object> Kept = [];
    private static readonly RunLocal<ConcurrentDictionary<string, byte[]?>> Replaced = new(() => []);

    public static void Register(params ReadOnlySpan<Template> templates)
    {
        foreach (var template in templates)
            Kept[template.Path] = template;
    }

    /// <summary>Gives a file other bytes for this run, or hides it when they are null.</summary>
    public static void Replace(string path, byte[]? bytes) => Replaced.Value[path] = bytes;

    /// <summary>The resource, or null when none of that type is packaged there.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(byte[]))
            return ReadBytes(path) as T;
        if (typeof(T) == typeof(string))
            return ReadBytes(path) is { } text ? Encoding.UTF8.GetString(text) as T : null;
        if (Kept.TryGetValue(path, out var kept))
            return kept as T;

        var name = path[(path.LastIndexOf('/') + 1)..];
        return Path.GetExtension(FileOf(path)) switch
        {
            ".sprite" => Kept.GetOrAdd(path, Sprite.Read(name, File.ReadAllBytes(Files.Value[path]))) as T,
            ".wav" => Kept.GetOrAdd(path, ReadClip(name, Files.Value[path])) as T,
            ".adpcm" => Kept.GetOrAdd(path, AudioClip.ReadPacked(name, File.ReadAllBytes(Files.Value[path]))) as T,
            _ => null,
        };
    }

    /// <summary>A resource that the program cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"The resource {path} is missing.", path);

    /// <summary>Every resource of the type under a folder, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
    [
        .. Files.Value.Keys.Union(Kept.Keys)
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Load<T>)
            .OfType<T>(),
    ];

    /// <summary>The full path of a packaged file, or null.</summary>
    public static string? FileOf(string path) => Files.Value.GetValueOrDefault(path);

    private static byte[]? ReadBytes(string path)
    {
        if (Stage.IsRunning && Replaced.Value.TryGetValue(path, out var bytes))
            return bytes;
        return FileOf(path) is { } file ? File.ReadAllBytes(file) : null;
    }

    // The music and the long fanfares would hold megabytes for the whole run, so a clip of more than about a second and a
    // half plays from its file. The short ones that answer a touch at once stay in memory, packed by the content build.
    private static AudioClip ReadClip(string name, string file) => new FileInfo(file).Length > Adpcm.LongestInMemory
        ? AudioClip.Open(name, file)
        : AudioClip.Read(name, File.ReadAllBytes(file));

    private static Dictionary<string, string> ListFiles()
    {
        var files = new Dictionary<string, string>();
        foreach (var file in Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : [])
            files[Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/')] = file;
        return files;
    }
}
