using System.Security;
using System.Text.RegularExpressions;

namespace Tavolin.Content;

/// <summary>One theme's colours or one language's words, for the <c>{placeholders}</c> of a drawing.</summary>
public sealed partial record ArtVariant(string Name, IReadOnlyDictionary<string, string> Values)
{
    public string Fill(string svg) => Placeholder().Replace(svg, match =>
        Values.TryGetValue(match.Groups[1].Value, out var value)
            ? SecurityElement.Escape(value)
            : throw new InvalidDataException($"{match.Value} has no value in {VariantTable.FileName}."));

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
