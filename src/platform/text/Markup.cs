using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavolin.Platform;

/// <summary>Cuts a text into shaped words and the spaces between them, following its b, size and color tags.</summary>
internal static partial class Markup
{
    public static List<Piece> Parse(string text, bool bold, bool hasTags)
    {
        var pieces = new List<Piece>();
        var outer = new Stack<Look>();
        var look = new Look(bold, null, null);
        var start = 0;
        for (var tag = hasTags ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            Cut(pieces, text, start, tag.Index, look);
            start = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                look = outer.Count > 0 ? outer.Pop() : look;
                continue;
            }

            outer.Push(look);
            look = tag.Groups["size"] is { Success: true } size ? look with { Size = ParseSize(size.Value) }
                : tag.Groups["color"] is { Success: true } color ? look with { Color = ParseColor(color.Value) }
                : look with { Bold = true };
        }

        Cut(pieces, text, start, text.Length, look);
        return pieces;
    }

    [GeneratedRegex("<(?:b|size=(?<size>[0-9]{1,3})|color=#(?<color>[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)|/b|/size|/color)>")]
    private static partial Regex Tag();

    private static int ParseSize(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    private static Color ParseColor(string hex)
    {
        var bytes = Convert.FromHexString(hex);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }

    private static void Cut(List<Piece> pieces, string text, int start, int end, Look look)
    {
        while (start < end)
        {
            var gap = text.AsSpan(start, end - start).IndexOfAny(' ', '\n', '\r');
            var length = gap < 0 ? end - start : Math.Max(1, gap);
            var word = text.Substring(start, length);
            if (word != "\r")
            {
                var kind = word == " " ? PieceKind.Space : word == "\n" ? PieceKind.Break : PieceKind.Word;
                var glyphs = kind == PieceKind.Break ? [] : Typeface.Of(look.Bold).Shape(word);
                pieces.Add(new Piece(kind, start, glyphs, Width(glyphs), look));
            }

            start += length;
        }
    }

    // A loop rather than a sum query, which the precompiled image lacks for glyphs. It adds in doubles, as the query did.
    private static float Width(Typeface.Glyph[] glyphs)
    {
        var width = 0d;
        foreach (var glyph in glyphs)
            width += glyph.Advance;
        return (float)width;
    }

    public enum PieceKind
    {
        Word,
        Space,
        Break,
    }

    /// <summary>What the tags around a piece ask for.</summary>
    public readonly record struct Look(bool Bold, float? Size, Color? Color);

    /// <summary>A stretch of the text from <paramref name="Start"/> on; its width is a share of the font size.</summary>
    public sealed record Piece(PieceKind Kind, int Start, Typeface.Glyph[] Glyphs, float Width, Look Look);
}
