namespace Tavolin.Platform;

/// <summary>Opens addresses outside the program. Each method answers whether the system took the address.</summary>
public static class Links
{
    /// <summary>Opens an https or mailto address; any other is logged and refused.</summary>
    public static bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto"
            ? HandOver(uri)
            : Refuse($"The link {address} is refused: only https and mailto are opened.");

    /// <summary>Opens one of our packaged HTML pages by its resource path.</summary>
    public static bool OpenPage(string resourcePath) =>
        Resources.FileOf(resourcePath) is { } file && Path.GetExtension(file) == ".html"
            ? HandOver(new Uri(file))
            : Refuse($"The link {resourcePath} is refused: no such page is packaged.");

    private static bool HandOver(Uri address) =>
        Stage.Current.Host.OpenLink(address) || Refuse($"Nothing on this computer opens {address.Scheme} links.");

    private static bool Refuse(string reason)
    {
        Log.Warning(reason);
        return false;
    }
}
