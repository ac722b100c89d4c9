/*
 * Compile and Raster both pass through Draw, which parses the SVG, checks its size and borders,
 * completes it and renders it to a picture. They differ only in the callback that turns this
 * picture into bytes. Faulty content throws InvalidDataException, FormatException or XmlException,
 * the three that ArtStep reports. No state changes between calls, so one compiler can serve
 * several threads.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavolin.Content;

/// <summary>Turns the text of one SVG into a packaged sprite: its size, its four borders, then a Skia picture.</summary>
public sealed class SpriteCompiler(SharedShapes shapes, Lettering lettering)
{
    public byte[] Compile(string source, ArtVariant variant) => Draw(source, variant, (picture, width, height, border) =>
    {
        using var data = picture.Serialize();
        // Six floats, 24 bytes in the machine's byte order: width, height, then the left, top,
        // right and bottom borders. A reader must keep to this order.
        float[] head = [width, height, .. border];
        return [.. head.SelectMany(BitConverter.GetBytes), .. data.AsSpan()];
    });

    /// <summary>The drawing as a PNG of <paramref name="side"/> pixels square, for what cannot read a sprite.</summary>
    public byte[] Raster(string source, ArtVariant variant, int side) => Draw(source, variant, (picture, width, height, _) =>
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis has its own scale, so a drawing that is not square is stretched to fill
            // the picture.
            canvas.Scale(side / width, side / height);
            canvas.DrawPicture(picture);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });

    /// <summary>Hands the drawing on while it lasts: the picture belongs to the reader that made it.</summary>
    private byte[] Draw(string source, ArtVariant variant, Func<SKPicture, float, float, float[], byte[]> use)
    {
        var drawing = XElement.Parse(source);
        var (width, height) = SizeOf(drawing);
        var border = NumbersOf(drawing, "data-slice") ?? [0, 0, 0, 0];
        // Borders of 50 and 50 on a width of 100 are refused, since nothing would be left between
        // them.
        if (border is not [var left, var top, var right, var bottom] || left + right >= width || top + bottom >= height)
            throw new InvalidDataException("data-slice needs left, top, right and bottom borders that leave a middle.");

        drawing.SetAttributeValue("width", width);
        drawing.SetAttributeValue("height", height);
        // The order matters: shared shapes come first so that their placeholders are filled too,
        // and lettering last so that it outlines the variant's words rather than the placeholders.
        shapes.AddTo(drawing);
        drawing = XElement.Parse(variant.Fill(drawing.ToString()));
        lettering.Outline(drawing);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.ToString()) ?? throw new InvalidDataException("The drawing cannot be rendered.");
        return use(picture, width, height, border);
    }

    /// <summary>
    /// A width and height win over the viewBox. They must be bare numbers: "100px" fails to parse.
    /// </summary>
    private static (float Width, float Height) SizeOf(XElement drawing) =>
        (NumbersOf(drawing, "width"), NumbersOf(drawing, "height"), NumbersOf(drawing, "viewBox")) switch
        {
            ([var width], [var height], _) => (width, height),
            (_, _, [_, _, var width, var height]) => (width, height),
            _ => throw new InvalidDataException("The drawing needs a viewBox, or a width and a height."),
        };

    /// <summary>
    /// Null means that the attribute is absent; a blank one gives an empty array, which the
    /// callers' patterns reject.
    /// </summary>
    private static float[]? NumbersOf(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
}
