namespace Tavolin.Content;

/// <summary>Packages the typeface, which the builder carries inside itself for the lettering in the art.</summary>
public static class FontStep
{
    public static void Run(ContentBuild build)
    {
        build.Write("Fonts/Bold.ttf", Read("Bold"));
        build.Write("Fonts/Medium.ttf", Read("Medium"));
    }

    public static byte[] Read(string weight)
    {
        using var font = typeof(FontStep).Assembly.GetManifestResourceStream($"Fonts/Inter-{weight}.ttf")
            ?? throw new FileNotFoundException($"The builder carries no Inter {weight}.");
        using var bytes = new MemoryStream();
        font.CopyTo(bytes);
        return bytes.ToArray();
    }
}
