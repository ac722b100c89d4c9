using System.Globalization;

namespace Tavolin.Storage;

public static partial class FileManager
{
    /// <summary>The resource at the path with each parameter added as a further step, or null.</summary>
    public static T? LoadResource<T>(string path, params object[] parameters) where T : class =>
        Resources.Load<T>(ResourcePath(path, parameters));

    public static T[] LoadAllResource<T>(string path, params object[] parameters) where T : class =>
        Resources.LoadAll<T>(ResourcePath(path, parameters));

    /// <summary>Loads a resource on a worker. The caller polls the task.</summary>
    public static async Task<T?> LoadResourceAsync<T>(string path, params object[] parameters) where T : class
    {
        T? resource = null;
        await Stage.Current.Host.Workers.Run(() => resource = LoadResource<T>(path, parameters)).ConfigureAwait(false);
        return resource;
    }

    /// <summary>A language's file in a resource folder. One that is not packaged is logged and counts as empty.</summary>
    public static byte[] LoadResourceToBytes(string path, LanguageId language)
    {
        if (LoadResource<byte[]>(path, language) is { } bytes)
            return bytes;
        Log.Error($"The resource {path}/{language} is missing.");
        return [];
    }

    // The paths of hand-made layouts are written with backslashes.
    private static string ResourcePath(string path, object[] parameters) =>
        string.Join('/', parameters.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture)).Prepend(path))
            .Replace('\\', '/');
}
