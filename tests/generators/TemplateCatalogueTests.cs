/*
 * Checks which static templates the TemplateCatalogue generator lists, and which it refuses. Each
 * test compiles a small program with a partial Templates class through Compiled.With, then reads
 * the generated source or the messages.
 */
namespace Pelloran.Generators.Tests;

public sealed class TemplateCatalogueTests
{
    [Fact]
    public void ListsEveryDeclaredTemplateAndNoAlias()
    {
        // Three declarations belong in the list, one of them a field typed as the plain base
        // class. Borrowed merely hands on the template of Box, and Own belongs to an instance, so
        // neither may appear.
        var compiled = Compiled.With(new TemplateCatalogue(), """
            namespace Tavolin
            {
                using Tavolin.Platform;
                public static partial class Templates;
                public sealed class Box { public static Template<Box> Template { get; } = new("Boxes/Box"); }
                internal sealed class Spark
                {
                    internal static readonly Template Particles = new Template<Spark>("Sparks/Particles");
                    public static Template<Box> Borrowed => Box.Template;
                    public Template<Spark> Own { get; } = new("Sparks/Own");
                }
                namespace Menus { public sealed class Shop { public static Template<Shop> Template { get; } = new("Shop"); } }
            }
            """);

        // No messages also means that the generated list compiles together with the program.
        Assert.Empty(compiled.Messages);
        var listed = Assert.Single(compiled.Sources);
        // Picks the entries out of the generated text by their global prefix, without indentation
        // and trailing commas. The comparison also fixes their order, by full name.
        Assert.Equal(
            ["global::Tavolin.Box.Template", "global::Tavolin.Menus.Shop.Template", "global::Tavolin.Spark.Particles"],
            listed.Split('\n').Select(line => line.Trim().TrimEnd(',')).Where(line => line.StartsWith("global::Tavolin.", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("private static Template<Box> Hidden { get; } = new(\"Boxes/Hidden\");", "Tavolin.Box.Hidden")]
    [InlineData("private sealed class Inner { public static Template<Box> Shown { get; } = new(\"Boxes/Inner\"); }", "Tavolin.Box.Inner.Shown")]
    public void RefusesATemplateThatTheListCannotReach(string member, string name)
    {
        // With two dollar signs a double brace inserts the member, while single braces remain part
        // of the program.
        var compiled = Compiled.With(new TemplateCatalogue(), $$"""
            namespace Tavolin
            {
                using Tavolin.Platform;
                public static partial class Templates;
                public sealed class Box { {{member}} }
            }
            """);

        // The whole list is compared, so the refused template must not also cause a compile error
        // from the generated code.
        Assert.Equal([$"PEL001 The template {name} cannot be registered: make it and its type public or internal"], compiled.Messages);
    }
}
