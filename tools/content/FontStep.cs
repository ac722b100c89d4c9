using Avalonia.Platform;

namespace Tavolin.Content;

/// <summary>Takes the typeface out of its package.</summary>
public static class FontStep
{
    public static void Run(ContentBuild build)
    {
        build.Write("Fonts/Bold.ttf", Read("Bold"));
        build.Write("Fonts/Medium.ttf", Read("Medium"));
    }

    public static byte[] Read(string weight)
    {
        using var font = new StandardAssetLoader().Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf"));
        using var bytes = new MemoryStream();
        font.CopyTo(bytes);
        return bytes.ToArray();
    }
}
