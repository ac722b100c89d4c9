/*
 * Checks the TextKeyCheck generator, which compares constant texts passed to TextKey members with
 * the localization files. Code holds the ways a key can be given: as an argument, through a
 * constant, in an initializer and in a tuple assignment. The English and French texts are passed
 * as additional files, and the results are read from Compiled.Messages. A second test feeds in
 * damaged files and expects the reason for the failure.
 */
namespace Pelloran.Generators.Tests;

public sealed class TextKeyCheckTests
{
    /// <summary>
    /// Some texts must stay unreported: the dynamic ones have no constant value, "3" is a value to
    /// fill in, and "Nowhere" goes to a parameter without the attribute although no language has
    /// it.
    /// </summary>
    private const string Code = """
        using Tavolin.Storage;
        public sealed class Label
        {
            public const string Named = "Play";
            [TextKey] public string Title { get; set; } = "";
            public int Width { get; set; }
            public Label([TextKey] string key = "") { }
            public static string Text([TextKey] string key, params string[] values) => key;
            public static string Shown(string dynamic) =>
                Text("Play") + Text(Named) + Text("Level {0}", "3") + Text(dynamic) + new Label().ToString() + Other("Nowhere");
            public static string Missing() => Text("OK") + new Label("Line\nbreak") { Title = "Title" };
            public void Retitle(string dynamic)
            {
                (Title, Width) = ("Heading", 3);
                Title = dynamic;
                Title = Named;
            }
            private static string Other(string any) => any;
        }
        """;

    /// <summary>
    /// Contains each key that Code uses, so English gives no message. A key with an empty text
    /// still counts as present, and a nested section must not upset the reading.
    /// </summary>
    private const string English = """
        { "localization": { "Play": "Play", "Level {0}": "Level {0}", "Line\nbreak": "two", "OK": "OK", "Heading": "", "Title": "", "Nest": { "Deep": "" } } }
        """;

    private const string French = """{ "localization": { "Play": "Jouer", "Level {0}": "Niveau {0}" } }""";

    [Fact]
    public void RefusesEveryConstantKeyThatALanguageLacks()
    {
        // The file under Mean shares its name with the French texts but holds no keys. It must be
        // ignored, because only the Localizations folder counts here.
        var compiled = Compiled.With(
            new TextKeyCheck(),
            Code,
            ("content/Localizations/English.json", English),
            ("content/Localizations/French.json", French),
            ("content/Mean/French.json", "{}"));

        // "Play" and "Level {0}" are in the French file and so are absent here. The line break is
        // a real one, since the escape has been resolved in both the code and the texts.
        Assert.Equal(
            [
                "PEL002 The text \"Heading\" is not in French.json",
                "PEL002 The text \"Line\nbreak\" is not in French.json",
                "PEL002 The text \"OK\" is not in French.json",
                "PEL002 The text \"Title\" is not in French.json",
            ],
            compiled.Messages);
    }

    [Theory]
    [InlineData("""{ "localization": { "Play": "Jouer" }""", "it ends inside a section")]
    [InlineData("""{ "localization": { "Play": "Jouer } }""", "a text is not closed")]
    [InlineData("""{ "localization": { "Play": "Jouer" } } }""", "a bracket closes that was never opened")]
    public void RefusesADamagedTextsFile(string french, string reason)
    {
        // The program uses no keys, so the sole message can come from the damaged file.
        var compiled = Compiled.With(
            new TextKeyCheck(),
            "public sealed class Label;",
            ("content/Localizations/English.json", English),
            ("content/Localizations/French.json", french));

        Assert.Equal([$"PEL003 The texts file French.json cannot be read: {reason}"], compiled.Messages);
    }
}
