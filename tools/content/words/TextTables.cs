/*
 * Packages the text tables of the languages and reports where they disagree. Read loads a table
 * and writes it out; Package then takes the keys of all tables, plus the theme names from the
 * configuration, and has FaultOf judge each key in each table. The yardstick is the first table
 * that has the key, so the order of the tables decides which language the others are measured by.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tavolin.Storage;

namespace Tavolin.Content;

/// <summary>The texts of all languages, which must have the same keys and take the same values.</summary>
public static partial class TextTables
{
    public static void Package(ContentBuild build, GameConfig config)
    {
        // False sorts before true, so the default language comes first; the others keep their
        // order from the configuration.
        var tables = config.localization.languages
            .OrderBy(language => language.language != config.localization.defaultLanguage)
            .Select(language => Read(build, language.name))
            .OfType<Table>()
            .ToList();

        var themeNames = config.theme.themeInfos.Select(info => info.themeName);
        foreach (var key in tables.SelectMany(table => table.Texts.Members.Keys).Union(themeNames))
        {
            // The first table that has a key is the model for the others.
            var model = tables.Find(table => table.Texts.Members.ContainsKey(key));
            foreach (var table in tables)
            {
                if (FaultOf(key, table, model) is { } reason)
                    table.File.Error(table.Texts[key].Line, reason);
            }
        }
    }

    private static Table? Read(ContentBuild build, string language)
    {
        var path = $"Localizations/{language}.json";
        if (SourceFile.Read(build, path) is not { } file || JsonSource.Parse(file) is not { } root)
            return null;
        if (root["localization"].Members.Count == 0)
        {
            file.Error(root.Line, "The texts must be in an object named \"localization\".");
            return null;
        }

        file.Package(path, file.Text);
        return new Table(language, file, root["localization"]);
    }

    private static string? FaultOf(string key, Table table, Table? model)
    {
        // A key taken from a table has a model, so this one is a theme name that no table has.
        if (model is null)
            return $"The key \"{key}\" is missing; config.json names a theme by it.";
        if (!table.Texts.Members.ContainsKey(key))
            return $"The key \"{key}\" is missing; {model.Language} has it.";

        var text = table.Texts[key].Text;
        if (string.IsNullOrWhiteSpace(text))
            return $"\"{key}\" has no text.";
        if (!CanBeFormatted(text))
            return $"\"{key}\" has a brace that is not part of a placeholder.";

        // If the model has no text itself, this table is compared with its own, so the fault is
        // reported for the model alone.
        var (own, expected) = (PlaceholdersOf(text), PlaceholdersOf(model.Texts[key].Text ?? text));
        return own == expected ? null : $"\"{key}\" has the placeholders [{own}], but in {model.Language} it has [{expected}].";
    }

    private static bool CanBeFormatted(string text)
    {
        try
        {
            // A lone brace or "{name}" throws, while "{0}" and a doubled "{{" pass.
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Sorted and without repeats, since a translation may move them: "{1} of {0}, {1}" gives "{0}
    /// {1}". A format counts, so "{0:N0}" differs from "{0}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    private sealed record Table(string Language, SourceFile File, JsonSource Texts);
}
