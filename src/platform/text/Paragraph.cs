using static Tavolin.Platform.Markup;

namespace Tavolin.Platform;

/// <summary>Pieces of text broken into lines at one font size.</summary>
internal sealed class Paragraph
{
    private const float Tolerance = 0.01f;

    private readonly List<Piece> pieces;
    private readonly float fontSize;
    private readonly float shrink;
    private readonly List<Line> lines = [];

    /// <summary>Breaks the pieces into lines; <paramref name="shrink"/> scales the sizes that tags name.</summary>
    public Paragraph(List<Piece> pieces, float fontSize, float shrink, float maxWidth, float lineSpacing)
    {
        (this.pieces, this.fontSize, this.shrink) = (pieces, fontSize, shrink);
        var (width, height) = (0f, 0f);
        for (var start = 0; start < pieces.Count || lines.Count == 0;)
        {
            var line = TakeLine(start, maxWidth);
            if (lines.Count > 0)
                height += lines[^1].Size * Typeface.LineHeight * (lineSpacing - 1);

            lines.Add(line with { Top = height });
            height += line.Size * Typeface.LineHeight;
            width = Math.Max(width, line.Width);
            start = line.End;
        }

        Size = new Vector2(width, height);
    }

    public Vector2 Size { get; }

    public float FontSize => fontSize;

    /// <summary>The room above the first line's capitals and below the last line's baseline.</summary>
    public Padding Leading => new(
        0, lines[0].Size * (Typeface.Ascent - Typeface.CapHeight), 0, lines[^1].Size * (Typeface.LineHeight - Typeface.Ascent));

    /// <summary>Whether its width and its ink fit a box. The leading above the capitals may stick out.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + Tolerance && Size.Y - Leading.Top <= box.Y + Tolerance;

    /// <summary>Every piece with the top left of its line box, measured right and down from the paragraph's top left.</summary>
    public IEnumerable<(Piece Piece, float Size, Vector2 Corner, float LineSize)> Place(float alignment)
    {
        foreach (var line in lines)
        {
            var x = (Size.X - line.Width) * alignment;
            for (var i = line.Start; i < line.End; i++)
            {
                yield return (pieces[i], SizeOf(pieces[i]), new Vector2(x, line.Top), line.Size);
                x += pieces[i].Width * SizeOf(pieces[i]);
            }
        }
    }

    private float SizeOf(Piece piece) => piece.Look.Size * shrink ?? fontSize;

    private Line TakeLine(int start, float maxWidth)
    {
        var line = new Line(start, start, 0, 0, 0);
        Line? lastGap = null;
        var x = 0f;
        while (line.End < pieces.Count)
        {
            var piece = pieces[line.End];
            x += piece.Width * SizeOf(piece);
            if (piece.Kind == PieceKind.Word && x > maxWidth + Tolerance && lastGap is { } gap)
                return gap;

            line = line with
            {
                End = line.End + 1,
                Width = piece.Kind == PieceKind.Word ? x : line.Width,
                Size = Math.Max(line.Size, SizeOf(piece)),
            };
            if (piece.Kind == PieceKind.Break)
                break;
            if (piece.Kind == PieceKind.Space && line.Width > 0)
                lastGap = line;
        }

        return line.Size > 0 ? line : line with { Size = fontSize };
    }

    private readonly record struct Line(int Start, int End, float Width, float Size, float Top);
}
