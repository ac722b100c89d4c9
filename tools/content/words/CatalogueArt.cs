using Tavolin.Storage;

namespace Tavolin.Content;

/// <summary>
/// The art that each entry of the catalogues needs: a theme its interface set and its scene, a language its flag and its
/// praise words. The game would draw nothing or another entry's art in their place, so a gap stops the build. The accent
/// of a theme's interface set is the colour that the game gives its effects, so the two must agree.
/// </summary>
public static class CatalogueArt
{
    private const string ThemeSets = "Themes/UI";
    private const string Scenes = "Themes/Backgrounds";
    private const string Flags = "Art/Flags";
    private const string PraiseWords = "LocalizationImages";
    private const string Accent = "accent";

    public static void Check(ContentBuild build, GameConfig config)
    {
        var sets = VariantsIn(build, ThemeSets);
        foreach (var theme in config.theme.themeInfos)
        {
            var set = $"UI{theme.indexTheme}";
            if (sets is not null && !sets.ContainsKey(set))
                build.Error(VariantFile(build, ThemeSets), 1, $"The theme {theme.themeName} needs a row {set}.");
            else if (sets?[set].Values.GetValueOrDefault(Accent) is { } accent &&
                (uint)theme.indexTheme < config.theme.themeColors.Length &&
                config.theme.themeColors[theme.indexTheme] is var color &&
                new SerializationColor(accent.TrimStart('#')) != color)
            {
                build.Error(
                    VariantFile(build, ThemeSets),
                    LineOf(VariantFile(build, ThemeSets), set),
                    $"The theme {theme.themeName} has the accent {accent} in its row {set}, but the colour {color} in themeColors.");
            }

            NeedFile(build, $"{Scenes}/background{theme.indexBackground}.svg", $"the theme {theme.themeName}");
        }

        var praised = VariantsIn(build, PraiseWords);
        foreach (var language in config.localization.languages)
        {
            if (praised is not null && !praised.ContainsKey(language.name))
                build.Error(VariantFile(build, PraiseWords), 1, $"The language {language.name} needs a row of praise words.");
            NeedFile(build, $"{Flags}/{language.name}.svg", $"the language {language.name}");
        }
    }

    private static string VariantFile(ContentBuild build, string folder) =>
        build.Source(Path.Combine(folder, VariantTable.FileName));

    /// <summary>The folder's variants by name; null when the table cannot be read, which the art step reports.</summary>
    private static Dictionary<string, ArtVariant>? VariantsIn(ContentBuild build, string folder)
    {
        var file = VariantFile(build, folder);
        if (!File.Exists(file))
        {
            build.Error(file, 1, "The file is missing.");
            return null;
        }

        try
        {
            return VariantTable.Read(file).ToDictionary(variant => variant.Name);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The line of the table's row, counted from 1.</summary>
    private static int LineOf(string file, string name) =>
        1 + File.ReadLines(file).TakeWhile(line => !line.StartsWith(name + " ", StringComparison.Ordinal) && line != name).Count();

    private static void NeedFile(ContentBuild build, string path, string owner)
    {
        var file = build.Source(path);
        if (!File.Exists(file))
            build.Error(file, 1, $"The file is missing; {owner} needs it.");
    }
}
