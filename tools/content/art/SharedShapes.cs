/*
 * Holds the shared definitions by id and copies into a drawing those it needs. ReferencesOf finds
 * ids in href and url(#...) attributes, and AddTo adds until none is missing. The definitions are
 * never changed, so drawings can be completed in parallel.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tavolin.Content;

/// <summary>The gradients, filters and shapes that any drawing may refer to by id without defining them.</summary>
public sealed partial class SharedShapes(XElement definitions)
{
    public const string FileName = "shapes.svg";

    /// <summary>
    /// A lookup accepts elements without an id, under a null key, and repeated ids, of which AddTo
    /// takes the first.
    /// </summary>
    private readonly ILookup<string?, XElement> byId = definitions.Descendants().ToLookup(IdOf);

    public static SharedShapes Read(string file) => new(File.Exists(file) ? XElement.Load(file) : new XElement("svg"));

    /// <summary>Copies into a drawing what it refers to and lacks.</summary>
    public void AddTo(XElement drawing)
    {
        var added = new XElement(drawing.Name.Namespace + "defs");
        drawing.AddFirst(added);
        // The query runs afresh after each copy, so a copied shape that refers to a gradient
        // brings in that gradient next. This works because the defs element is already in the
        // drawing.
        while (ReferencesOf(drawing).Except(drawing.Descendants().Select(IdOf)).FirstOrDefault() is { } id)
            added.Add(new XElement(byId[id].FirstOrDefault() ?? throw new InvalidDataException($"Nothing has the id {id}.")));
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static IEnumerable<string> ReferencesOf(XElement drawing) =>
        from attribute in drawing.DescendantsAndSelf().Attributes()
        let id = attribute.Name.LocalName == "href"
            ? attribute.Value.TrimStart('#')
            : Url().Match(attribute.Value).Groups[1].Value
        where id.Length > 0
        select id;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
