using SkiaSharp;
using Blobs = System.Collections.Generic.List<(SkiaSharp.SKTextBlob Blob, float Size, Tavolin.Platform.Color? Color)>;

namespace Tavolin.Platform;

/// <summary>Shows a string, centred in its rectangle unless told otherwise. It is never clipped; best fit shrinks it.</summary>
public class Text : Graphic
{
    private readonly Blobs blobs = [];
    private (Sprite Sprite, int Revision, SKRect Painted)? motion;
    private int paintedRevision = -1;
    private List<Markup.Piece>? pieces;
    private Paragraph? paragraph;
    private Vector2 paragraphBox;
    private Vector2? naturalSize;
    private float naturalBoxWidth;

    /// <summary>Whether the paragraph laid out is a shortened one, which balancing the full text would undo.</summary>
    private bool isCut;

    public Text(string value = "", TextStyle? style = null)
    {
        Value = value;
        if (style is not null)
            Style = style;
    }

    public string Value { get; set => Reshape(ref field, value); } = "";

    public TextStyle Style
    {
        get => new(FontSize, Color, Bold, Stroke, Shadow);
        set => (FontSize, Color, Bold, Stroke, Shadow) = value;
    }

    /// <summary>The font size; with best fit, the largest.</summary>
    public float FontSize { get; set => Reshape(ref field, value); } = 40;

    public bool Bold { get; set => Reshape(ref field, value); }

    /// <summary>Thickens the letters by a share of the font size.</summary>
    public float Stroke { get; set => Restyle(ref field, value); }

    public TextShadow? Shadow { get; set => Restyle(ref field, value); }

    public Alignment Alignment { get; set => Reshape(ref field, value); }

    /// <summary>Aligns the tops of the capitals and the baseline rather than the line box.</summary>
    public bool AlignByGeometry { get; set => Reshape(ref field, value); }

    /// <summary>Breaks lines at spaces to stay within its width.</summary>
    public bool Wrap { get; set => Reshape(ref field, value); }

    /// <summary>Makes centred, wrapped lines about equally long, so that no word is left alone on the last.</summary>
    public bool BalancesLines { get; set => Reshape(ref field, value); }

    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Takes the largest size from <see cref="MinFontSize"/> up at which it fits its rectangle.</summary>
    public bool BestFit { get; set => Reshape(ref field, value); }

    public float MinFontSize { get; set => Reshape(ref field, value); } = 30;

    /// <summary>
    /// With best fit, cuts a text that does not fit even at <see cref="MinFontSize"/> and ends it with an ellipsis. For texts
    /// from outside, whose length nobody has checked.
    /// </summary>
    public bool Truncates { get; set => Reshape(ref field, value); }

    /// <summary>Reads the tags &lt;b&gt;, &lt;size=40&gt; and &lt;color=#RRGGBB[AA]&gt;.</summary>
    public bool RichText { get; set => Reshape(ref field, value); }

    /// <summary>The font size after best fit.</summary>
    public float FittedFontSize => Laid.FontSize;

    /// <summary>The size of its lines as they are drawn.</summary>
    public Vector2 PrintedSize => Laid.Size;

    /// <summary>Whether it sticks out of a rectangle that has a size.</summary>
    public bool Overflows => !Laid.Fits(FitBox);

    /// <summary>At the full font size: the width it needs unwrapped, and the height it needs at the width it has.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            if (naturalSize is null || naturalBoxWidth != WrapWidth)
            {
                naturalBoxWidth = WrapWidth;
                naturalSize = new Vector2(Break(FontSize, float.MaxValue).Size.X, Break(FontSize, WrapWidth).Size.Y);
            }

            return naturalSize.Value;
        }
    }

    internal override Rect PaintedRect => Value.Length == 0 ? Rect.Empty : Block.Inflate(Laid.FontSize * 0.2f);

    private float WrapWidth => Wrap && Width > 0 ? Width : float.MaxValue;

    private Vector2 FitBox => new(Width > 0 ? Width : float.MaxValue, Height > 0 ? Height : float.MaxValue);

    private Paragraph Laid
    {
        get
        {
            if (paragraph is null || paragraphBox != Size)
            {
                DropBlobs();
                isCut = false;
                var laid = BestFit ? FindBestFit() : Break(FontSize, WrapWidth);
                (paragraph, paragraphBox) = (isCut ? laid : Balance(laid), Size);
            }

            return paragraph;
        }
    }

    /// <summary>Where its lines stand in its own space.</summary>
    private Rect Block
    {
        get
        {
            var leading = AlignByGeometry ? Laid.Leading : default;
            return Rect.Inset(new Padding(0, -leading.Top, 0, -leading.Bottom)).Align(Laid.Size, Alignment);
        }
    }

    /// <summary>
    /// For each index of <see cref="Value"/>, the character's box in this node's space: its advance wide and its line high.
    /// The characters of a tag have no width.
    /// </summary>
    public Rect[] GetCharacterBoxes()
    {
        var boxes = new Rect?[Value.Length];
        var origin = new Vector2(Block.Min.X, Block.Max.Y);
        foreach (var (piece, size, corner, lineSize) in Laid.Place(Alignment.ToFraction().X))
        {
            var min = origin + new Vector2(corner.X, -corner.Y - lineSize * Typeface.LineHeight);
            foreach (var glyph in piece.Glyphs)
            {
                var box = new Rect(min, min + new Vector2(glyph.Advance * size, lineSize * Typeface.LineHeight));
                boxes[piece.Start + glyph.Character] = boxes[piece.Start + glyph.Character]?.Union(box) ?? box;
                min.X = box.Max.X;
            }
        }

        var last = new Rect(origin - new Vector2(0, Laid.FontSize * Typeface.LineHeight), origin);
        return [.. boxes.Select(box => last = box ?? last with { Min = last.Min with { X = last.Max.X } })];
    }

    internal override void Paint(Painter painter)
    {
        if (blobs.Count == 0)
            BuildBlobs();

        // A text that changes as it moves would be rasterised afresh each time, which is no cheaper.
        var isUnchanged = paintedRevision == Revision;
        paintedRevision = Revision;
        if (painter.IsTurningOrScaling && isUnchanged)
        {
            var painted = PaintedRect.ToPainted();
            painter.DrawInMotion(this, InMotion(painted, painter.PixelSize), painted, ColorAlpha);
            return;
        }

        var block = Block.ToPainted();
        DrawBlobs(painter.Canvas, block.Left, block.Top, painter.PixelSize, color => painter.Brush(color.WithAlpha(color.A * ColorAlpha)));
    }

    private protected override void Unregister()
    {
        DropBlobs();
        DropMotion();
    }

    private void DrawBlobs(SKCanvas canvas, float left, float top, float pixelSize, Func<Color, SKPaint> brushOf)
    {
        if (Shadow is { } shadow)
        {
            foreach (var (blob, size, color) in blobs)
                Draw(blob, size, shadow.Color.WithAlpha(shadow.Color.A * (color?.A ?? 1)), shadow.Drop * size);
        }

        foreach (var (blob, size, color) in blobs)
            Draw(blob, size, color ?? Color.WithAlpha(1), 0);

        void Draw(SKTextBlob blob, float size, Color color, float drop)
        {
            var brush = brushOf(color);

            // Skia's glyph masks come out about half a pixel fatter than their outlines, which would clog small letters.
            if (Stroke * size - pixelSize / 2 is > 0 and var stroke)
                (brush.Style, brush.StrokeWidth, brush.StrokeJoin) = (SKPaintStyle.StrokeAndFill, stroke, SKStrokeJoin.Round);
            canvas.DrawText(blob, left, top + drop, brush);
        }
    }

    /// <summary>The text as a sprite of its painted rectangle, made once for each look it takes.</summary>
    private Sprite InMotion(SKRect painted, float pixelSize)
    {
        if (motion is { } kept && kept.Revision == Revision && kept.Painted == painted)
            return kept.Sprite;

        DropMotion();
        var block = Block.ToPainted();
        using var recorder = new SKPictureRecorder();
        using var brush = new SKPaint { IsAntialias = true };
        var canvas = recorder.BeginRecording(SKRect.Create(painted.Width, painted.Height));
        DrawBlobs(canvas, block.Left - painted.Left, block.Top - painted.Top, pixelSize, color =>
        {
            brush.Reset();
            (brush.IsAntialias, brush.Color) = (true, color.ToSkia(1));
            return brush;
        });
        motion = (Sprite.Of(Value, new Vector2(painted.Width, painted.Height), recorder.EndRecording()), Revision, painted);
        return motion.Value.Sprite;
    }

    private void DropMotion()
    {
        motion?.Sprite.Free();
        motion = null;
    }

    private Paragraph Break(float size, float width) =>
        new(pieces ??= Markup.Parse(Value, Bold, RichText), size, size / FontSize, width, LineSpacing);

    private Paragraph FindBestFit()
    {
        var full = Break(FontSize, WrapWidth);
        if (full.Fits(FitBox) || FontSize <= MinFontSize)
            return full.Fits(FitBox) || !Truncates ? full : Shorten(FontSize);

        var (low, high) = ((int)MinFontSize, (int)MathF.Ceiling(FontSize));
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Break(middle, WrapWidth).Fits(FitBox) ? (middle, high) : (low, middle);
        }

        var smallest = Break(low, WrapWidth);
        return smallest.Fits(FitBox) || !Truncates ? smallest : Shorten(low);
    }

    /// <summary>The longest start of the text that fits with an ellipsis after it, at one size.</summary>
    private Paragraph Shorten(float size)
    {
        Paragraph Cut(int length)
        {
            if (length > 0 && char.IsHighSurrogate(Value[length - 1]))
                length--;
            return new(Markup.Parse(Value[..length].TrimEnd() + "\u2026", Bold, RichText), size, size / FontSize, WrapWidth,
                LineSpacing);
        }

        var (low, high) = (0, Value.Length);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Cut(middle).Fits(FitBox) ? (middle, high) : (low, middle);
        }

        isCut = true;
        return Cut(low);
    }

    /// <summary>The narrowest setting of a paragraph that is no taller.</summary>
    private Paragraph Balance(Paragraph best)
    {
        if (!BalancesLines || !Wrap || Alignment.ToFraction().X != 0.5f)
            return best;

        while (Break(best.FontSize, best.Size.X - 1) is var next && next.Size.X < best.Size.X && next.Size.Y <= best.Size.Y)
            best = next;
        return best;
    }

    /// <summary>
    /// Loads both weights of the font, and sets and draws a line in each where nobody sees it. The first text of a run costs
    /// the runtime and the font libraries much, and a worker can bear that while the window opens instead of a frame.
    /// </summary>
    public static void Prepare()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var brush = new SKPaint { IsAntialias = true };
        foreach (var bold in (ReadOnlySpan<bool>)[false, true])
        {
            var laid = new Paragraph(Markup.Parse("Word Search 1", bold, hasTags: false), 40, 1, float.MaxValue, 1);
            var blobs = new Blobs();
            AddBlobs(blobs, laid, 0.5f);
            foreach (var (blob, _, _) in blobs)
            {
                surface.Canvas.DrawText(blob, 0, 40, brush);
                blob.Dispose();
            }
        }
    }

    private static void AddBlobs(Blobs blobs, Paragraph laid, float alignment)
    {
        // One run for each look, in the order in which the looks first appear. Plain loops rather than a grouping query:
        // the precompiled image has no code for queries over these tuples, so the first paragraph would compile them.
        List<Run> runs = [];
        foreach (var (piece, size, corner, lineSize) in laid.Place(alignment))
        {
            if (piece.Kind != Markup.PieceKind.Word)
                continue;

            var run = FindRun(runs, piece.Look);
            if (run is null)
            {
                run = new Run(piece.Look, size);
                runs.Add(run);
            }

            var (x, baseline) = (corner.X, corner.Y + lineSize * Typeface.Ascent);
            foreach (var glyph in piece.Glyphs)
            {
                run.Ids.Add(glyph.Id);
                run.Points.Add(new SKPoint(x + glyph.Offset.X * size, baseline - glyph.Offset.Y * size));
                x += glyph.Advance * size;
            }
        }

        foreach (var run in runs)
        {
            using var font = Typeface.Of(run.Look.Bold).CreateFont(run.Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Ids], font, [.. run.Points]);
            if (builder.Build() is { } blob)
                blobs.Add((blob, font.Size, run.Look.Color));
        }
    }

    private static Run? FindRun(List<Run> runs, Markup.Look look)
    {
        foreach (var run in runs)
        {
            if (run.Look == look)
                return run;
        }

        return null;
    }

    /// <summary>The glyphs of one look, set in the size of its first word.</summary>
    private sealed class Run(Markup.Look look, float size)
    {
        public Markup.Look Look { get; } = look;

        public float Size { get; } = size;

        public List<ushort> Ids { get; } = [];

        public List<SKPoint> Points { get; } = [];
    }

    private void BuildBlobs() => AddBlobs(blobs, Laid, Alignment.ToFraction().X);

    private void DropBlobs()
    {
        foreach (var (blob, _, _) in blobs)
            blob.Dispose();
        blobs.Clear();
    }

    private void Reshape<T>(ref T stored, T value)
    {
        if (Restyle(ref stored, value, movesLayout: true))
            (pieces, paragraph, naturalSize) = (null, null, null);
    }
}
