namespace Tavolin.Content;

/// <summary>Packages the pages that the game opens in the player's browser.</summary>
public static class PageStep
{
    public static void Run(ContentBuild build)
    {
        foreach (var file in Directory.GetFiles(build.Source("Pages"), "*.html"))
            build.Write($"Pages/{Path.GetFileName(file)}", File.ReadAllBytes(file));
    }
}
