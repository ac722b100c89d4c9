/*
 * Compiles the drawings in the art folders in parallel and packages the results, then rasters the
 * icon. JobsOf pairs each drawing with each variant of its own folder, and one SpriteCompiler with
 * one Lettering serves all jobs at once. Reading and compiling go through Checked, which turns a
 * faulty file into a reported problem and a null, so the other jobs carry on.
 */
using System.Xml;

namespace Tavolin.Content;

/// <summary>
/// Turns every SVG into a sprite of the same path. A folder that holds a <see cref="VariantTable"/> gives one sprite per
/// drawing and variant, in a subfolder named after the variant.
/// </summary>
public static class ArtStep
{
    private static readonly string[] Folders = ["Art", "Themes/UI", "Themes/Backgrounds", "LocalizationImages"];

    /// <summary>The program's icon, also as a picture for the desktop's menu.</summary>
    private const string Icon = "Art/AppIcon.svg";
    private const string IconPicture = "AppIcon.png";
    private const int IconSide = 256;

    /// <summary>
    /// Has no values, so a placeholder in the icon is reported as an error.
    /// </summary>
    private static readonly ArtVariant Plain = new("", new Dictionary<string, string>());

    public static void Run(ContentBuild build)
    {
        using var lettering = new Lettering(FontStep.Read("Bold"));
        // Unreadable shapes end the step here, as they would otherwise fail every drawing that
        // refers to them.
        if (Checked(build, build.Source(SharedShapes.FileName), SharedShapes.Read) is not { } shapes)
            return;

        var compiler = new SpriteCompiler(shapes, lettering);
        Parallel.ForEach(Folders.SelectMany(folder => JobsOf(build, folder)), job =>
        {
            if (Checked(build, job.File, file => compiler.Compile(File.ReadAllText(file), job.Variant)) is { } sprite)
                build.Write(job.Target, sprite);
        });

        if (File.Exists(build.Source(Icon))
            && Checked(build, build.Source(Icon), file => compiler.Raster(File.ReadAllText(file), Plain, IconSide)) is { } png)
        {
            build.Write(IconPicture, png);
        }
    }

    /// <summary>
    /// With the variants light and dark, Art/Cards/ace.svg gives Art/Cards/light/ace.sprite and
    /// Art/Cards/dark/ace.sprite; a nameless variant adds no subfolder. A broken table is reported
    /// once and its folder yields no jobs. The table covers its own directory, not those below it.
    /// </summary>
    private static IEnumerable<(string File, ArtVariant Variant, string Target)> JobsOf(ContentBuild build, string folder)
    {
        var top = build.Source(folder);
        if (!Directory.Exists(top))
            return [];

        return
            from directory in Directory.GetDirectories(top, "*", SearchOption.AllDirectories).Prepend(top)
            let target = Path.GetRelativePath(build.Source("."), directory)
            from variant in Checked(build, Path.Combine(directory, VariantTable.FileName), VariantTable.Read) ?? []
            from file in Directory.GetFiles(directory, "*.svg")
            select (file, variant, Path.Combine(target, variant.Name, Path.GetFileNameWithoutExtension(file) + ".sprite"));
    }

    private static T? Checked<T>(ContentBuild build, string file, Func<string, T> read) where T : class
    {
        try
        {
            return read(file);
        }
        catch (XmlException fault)
        {
            build.Error(file, fault.LineNumber, fault.Message);
        }
        catch (Exception fault) when (fault is InvalidDataException or FormatException)
        {
            build.Error(file, 1, fault.Message);
        }

        return null;
    }
}
