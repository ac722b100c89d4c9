/*
 * Gathers the constant text keys in the compiled code and the key sets of the texts files, then
 * reports a build error for each key that a file lacks. Initialize sets up two streams: KeysIn
 * turns calls, object creations and assignments into Use records, and Read turns each file into a
 * Texts record through TextKeys. Both are collected whole before Check compares them, since every
 * use is held against every readable file.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Pelloran.Generators;

/// <summary>
/// Stops the build when the code names a text that a language's texts lack: every constant passed to a parameter marked
/// <c>[TextKey]</c>, or set to a property or field so marked, must be a key of each texts file that the project gives as an
/// additional file under "Localizations". Keys made while the game runs are left to the tests.
/// </summary>
[Generator]
public sealed class TextKeyCheck : IIncrementalGenerator
{
    private const string MarkName = "TextKeyAttribute";

    private static readonly DiagnosticDescriptor Missing = new(
        "PEL002",
        "A text that a language lacks",
        "The text \"{0}\" is not in {1}",
        "Pelloran",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor Unreadable = new(
        "PEL003",
        "A texts file that cannot be read",
        "The texts file {0} cannot be read: {1}",
        "Pelloran",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The first function sees syntax alone and cheaply sifts the nodes; only those it passes
        // are bound to symbols by KeysIn. Assignments inside object initializers pass here too.
        var uses = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax or
                    ConstructorInitializerSyntax or AssignmentExpressionSyntax,
                static (syntax, token) => KeysIn(syntax.SemanticModel.GetOperation(syntax.Node, token)))
            .SelectMany(static (keys, _) => keys)
            .Collect();

        var files = context.AdditionalTextsProvider
            .Where(static file => Path.GetExtension(file.Path) == ".json" &&
                Path.GetFileName(Path.GetDirectoryName(file.Path)) == "Localizations")
            .Select(static (file, token) => Read(file, token))
            .Collect();

        context.RegisterSourceOutput(uses.Combine(files), static (output, pair) => Check(output, pair.Left, pair.Right));
    }

    /// <summary>
    /// A deconstruction is paired by position: (Title, Hint) = ("a", "b") checks "a" against Title
    /// and "b" against Hint. Other operations, and null, give no keys.
    /// </summary>
    private static ImmutableArray<Use> KeysIn(IOperation? operation) => operation switch
    {
        IInvocationOperation invocation => Passed(invocation.Arguments),
        IObjectCreationOperation creation => Passed(creation.Arguments),
        ISimpleAssignmentOperation assignment => Set([(assignment.Target, assignment.Value)]),
        IDeconstructionAssignmentOperation { Target: ITupleOperation targets, Value: ITupleOperation values } =>
            Set(targets.Elements.Zip(values.Elements, (target, value) => (target, value))),
        _ => [],
    };

    /// <summary>
    /// Arguments are matched through their parameter, not their position, so named and reordered
    /// arguments work.
    /// </summary>
    private static ImmutableArray<Use> Passed(ImmutableArray<IArgumentOperation> arguments) =>
        Constants(arguments.Where(argument => IsMarked(argument.Parameter)).Select(argument => argument.Value));

    /// <summary>
    /// A target that is no member, such as a local variable, becomes null here and counts as
    /// unmarked.
    /// </summary>
    private static ImmutableArray<Use> Set(IEnumerable<(IOperation Target, IOperation Value)> pairs) =>
        Constants(pairs.Where(pair => IsMarked((pair.Target as IMemberReferenceOperation)?.Member)).Select(pair => pair.Value));

    /// <summary>
    /// Only the attribute's simple name is compared, so its namespace does not matter.
    /// </summary>
    private static bool IsMarked(ISymbol? symbol) =>
        symbol?.GetAttributes().Any(mark => mark.AttributeClass?.Name == MarkName) == true;

    /// <summary>
    /// The compiler's constant value covers const fields and joined literals as well: "menu." +
    /// "start" is checked as "menu.start". Null, empty and computed values are passed over.
    /// </summary>
    private static ImmutableArray<Use> Constants(IEnumerable<IOperation> values) =>
    [
        .. values
            .Where(value => value.ConstantValue is { HasValue: true, Value: string { Length: > 0 } })
            .Select(value => new Use((string)value.ConstantValue.Value!, value.Syntax.GetLocation())),
    ];

    private static Texts Read(AdditionalText file, System.Threading.CancellationToken token)
    {
        var name = Path.GetFileName(file.Path);
        if (file.GetText(token)?.ToString() is not { } text)
            return new Texts(name, null, "it is missing");
        // A malformed file must end as a Texts with a problem, for an exception that escaped would
        // stop the generator instead of naming the file.
        try
        {
            return new Texts(name, TextKeys.Of(text), null);
        }
        catch (System.Exception problem) when (problem is InvalidDataException or System.FormatException)
        {
            return new Texts(name, null, problem.Message);
        }
    }

    private static void Check(SourceProductionContext context, ImmutableArray<Use> uses, ImmutableArray<Texts> files)
    {
        // Unreadable files are reported once here and skipped below; otherwise one broken file
        // would add an error for every use.
        foreach (var file in files.Where(file => file.Keys is null))
            context.ReportDiagnostic(Diagnostic.Create(Unreadable, Location.None, file.Name, file.Problem));

        foreach (var use in uses)
        {
            // A key absent from two files gives two errors at the same place, one naming each
            // file.
            foreach (var file in files.Where(file => file.Keys is { } keys && !keys.Contains(use.Key)))
                context.ReportDiagnostic(Diagnostic.Create(Missing, use.Location, use.Key, file.Name));
        }
    }

    private sealed record Use(string Key, Location Location);

    /// <summary>
    /// Either Keys or Problem is null, never both; Check tells a readable file by its Keys.
    /// </summary>
    private sealed record Texts(string Name, HashSet<string>? Keys, string? Problem);
}
