/*
 * Shapes each text element with the typeface and merges its glyph outlines into one path element
 * that takes its place. PathDataOf measures the line, works out its scale and start, then places
 * glyph after glyph. The typeface and shaper are shared by all callers and live until Dispose;
 * Shape lets one thread at a time use the shaper.
 */
using System.Xml.Linq;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavolin.Content;

/// <summary>
/// Replaces a drawing's <c>text</c> elements by their outlines, so that a sprite needs no typeface. Besides x, y, font-size,
/// letter-spacing and text-anchor it reads <c>data-fit</c>, the width a longer line shrinks to, and <c>data-arch</c>, the
/// radius of the arch the line stands on.
/// </summary>
public sealed class Lettering : IDisposable
{
    private static readonly string[] LayoutAttributes =
        ["x", "y", "font-size", "letter-spacing", "text-anchor", "data-fit", "data-arch"];

    private readonly Lock gate = new();
    private readonly SKTypeface typeface;
    private readonly SKShaper shaper;

    public Lettering(byte[] font)
    {
        using var data = SKData.CreateCopy(font);
        typeface = SKTypeface.FromData(data);
        shaper = new SKShaper(typeface);
    }

    public void Outline(XElement drawing)
    {
        // The list is made first because replacing elements would disturb a running search of the
        // tree.
        foreach (var text in drawing.Descendants(drawing.Name.Namespace + "text").ToList())
        {
            // Attributes that do not concern layout, such as a fill, pass to the path.
            text.ReplaceWith(new XElement(drawing.Name.Namespace + "path",
                text.Attributes().Where(attribute => !LayoutAttributes.Contains(attribute.Name.LocalName)),
                new XAttribute("d", PathDataOf(text))));
        }
    }

    public void Dispose()
    {
        shaper.Dispose();
        typeface.Dispose();
    }

    private string PathDataOf(XElement text)
    {
        float Number(string name, float absent = 0) => (float?)text.Attribute(name) ?? absent;

        using var font = new SKFont(typeface, Number("font-size", 16)) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var line = Shape(text.Value, font);
        var spacing = Number("letter-spacing");
        // Spacing falls between glyphs only: five glyphs with a spacing of 2 add 8, not 10.
        var width = line.Width + spacing * (line.Codepoints.Length - 1);
        var scale = Math.Min(1, Number("data-fit", width) / width);
        var start = (string?)text.Attribute("text-anchor") switch { "middle" => -width / 2, "end" => -width, _ => 0 };
        var arch = Number("data-arch");

        using var outlines = new SKPathBuilder();
        for (var i = 0; i < line.Codepoints.Length; i++)
        {
            using var glyph = font.GetGlyphPath((ushort)line.Codepoints[i]);
            if (glyph is null)
                continue;

            // Each glyph is first centred on x = 0, so that on an arch it turns about its own
            // middle. The turn is arc length over radius, around a centre that lies the radius
            // below the baseline: 50 along an arch of 200 turns by 0.25 radians. The drawing's x
            // and y come last, or they would be scaled and turned too.
            var middle = glyph.Bounds.MidX;
            var along = (start + line.Points[i].X + spacing * i + middle) * scale;
            var place = SKMatrix.CreateTranslation(-middle, line.Points[i].Y)
                .PostConcat(SKMatrix.CreateScale(scale, scale))
                .PostConcat(arch == 0 ? SKMatrix.CreateTranslation(along, 0) : SKMatrix.CreateRotation(along / arch, 0, arch))
                .PostConcat(SKMatrix.CreateTranslation(Number("x"), Number("y")));
            outlines.AddPath(glyph, place);
        }

        using var path = outlines.Detach();
        return path.ToSvgPathData();
    }

    private SKShaper.Result Shape(string text, SKFont font)
    {
        lock (gate)
        {
            var line = shaper.Shape(text, font);
            // After shaping these are glyph numbers, and 0 is the glyph for a missing character.
            if (line.Codepoints.Contains(0u))
                throw new InvalidDataException($"The typeface lacks a letter of \"{text}\".");
            return line;
        }
    }
}
