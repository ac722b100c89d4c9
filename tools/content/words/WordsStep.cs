/*
 * Runs the checks in the order their inputs become available: the configuration, then the texts
 * and catalogue art, then the languages side by side, each starting with its levels.
 */
namespace Tavolin.Content;

/// <summary>Checks and packages the configuration, and each language's texts, levels, meanings, dictionary and layouts.</summary>
public static class WordsStep
{
    public static void Run(ContentBuild build)
    {
        if (ConfigFile.Read(build) is not { } configFile)
            return;

        var config = configFile.Config;
        configFile.Package();
        TextTables.Package(build, config);
        CatalogueArt.Check(build, config);
        // The languages share build, config and configFile, so what is called on these must stand
        // parallel use.
        Parallel.ForEach(config.localization.languages, language =>
        {
            // Ends the work for this language; the others go on.
            if (LevelSet.Read(build, language.name) is not { } levels)
                return;

            LevelRules.Check(levels);
            configFile.CheckAgainst(language, levels);
            levels.Package(config.game.levelPassword);
            Meanings.Package(build, language, levels);
            BonusDictionary.Package(build, levels);
            Layouts.Package(build, levels);
        });
    }
}
