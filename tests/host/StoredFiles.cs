namespace Tavolin.Tests;

/// <summary>A test's view of what has reached the disk, by names within the data folder.</summary>
public static class StoredFiles
{
    public static string PathOf(this TestHost host, string name) => Path.GetFullPath(name, host.DataFolder);

    public static void Store(this TestHost host, string name, string text) => host.Files.Put(host.PathOf(name), text);

    /// <summary>The file's text, or null when it is missing.</summary>
    public static string? Stored(this TestHost host, string name) =>
        host.Files.Exists(host.PathOf(name)) ? host.Files.ReadText(host.PathOf(name)) : null;
}
