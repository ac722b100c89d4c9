using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Pelloran.Generators.Tests;

/// <summary>A small program compiled with one of the game's generators, and what came of it.</summary>
internal sealed record Compiled(ImmutableArray<Diagnostic> Problems, string[] Sources)
{
    // Just enough of the game's own types for the generators to find what they look for.
    private const string Game = """
        namespace Tavolin.Platform
        {
            public abstract class Template(string path) { public string Path { get; } = path; }
            public sealed class Template<T>(string path) : Template(path);
        }
        namespace Tavolin.Storage
        {
            [System.AttributeUsage(System.AttributeTargets.Parameter | System.AttributeTargets.Property)]
            public sealed class TextKeyAttribute : System.Attribute;
        }
        """;

    public static Compiled With(IIncrementalGenerator generator, string source, params (string Path, string Text)[] files)
    {
        // Refers to the core library alone, so the source under test can use nothing beyond it and
        // the types in Game.
        var compilation = CSharpCompilation.Create(
            "game",
            [CSharpSyntaxTree.ParseText(Game), CSharpSyntaxTree.ParseText(source)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        var driver = CSharpGeneratorDriver.Create(
            [generator.AsSourceGenerator()],
            [.. files.Select(file => (AdditionalText)new File(file.Path, file.Text))]);
        driver.RunGeneratorsAndUpdateCompilation(compilation, out var output, out var problems);

        // The output includes the generated code, so a generator that writes code which does not
        // compile shows up here as an error. Warnings of the compiler are dropped, but the
        // generator's own diagnostics are kept at any severity.
        var compiled = output.GetDiagnostics().Where(problem => problem.Severity == DiagnosticSeverity.Error);
        // The first two trees are Game and the source; what follows was generated. Another input
        // tree would need a larger Skip.
        return new Compiled([.. problems, .. compiled], [.. output.SyntaxTrees.Skip(2).Select(tree => tree.ToString())]);
    }

    /// <summary>
    /// Sorted and formatted with the invariant culture, so that a test depends neither on the order
    /// of reports nor on the machine's language.
    /// </summary>
    public string[] Messages => [.. Problems.Select(problem => $"{problem.Id} {problem.GetMessage(System.Globalization.CultureInfo.InvariantCulture)}").Order()];

    /// <summary>
    /// An additional file that exists in memory only; the generator sees the path and text that the
    /// test chose.
    /// </summary>
    private sealed class File(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text, Encoding.UTF8);
    }
}
