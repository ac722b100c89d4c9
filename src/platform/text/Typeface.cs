using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tavolin.Platform;

/// <summary>One weight of the packaged font. Its measures are shares of the font size.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.21f;
    public const float Ascent = 0.969f;
    public const float CapHeight = 0.727f;

    private const int MostKeptWords = 4096;

    private static readonly Lazy<Typeface> MediumFace = new(() => new Typeface("Fonts/Medium"));
    private static readonly Lazy<Typeface> BoldFace = new(() => new Typeface("Fonts/Bold"));

    private readonly ConcurrentDictionary<string, Glyph[]> words = [];

    /// <summary>
    /// The font file, mapped once for the whole run. The shaper and the outlines both read it where it lies: each of their
    /// own readers would hold a copy of it.
    /// </summary>
    private readonly SKData file;
    private readonly Lazy<SKTypeface> outlines;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(string resource)
    {
        var path = Resources.FileOf(resource) ?? throw new FileNotFoundException($"The resource {resource} is missing.");
        file = SKData.Create(path) ?? throw new FileNotFoundException($"The resource {resource} cannot be read.", path);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        outlines = new Lazy<SKTypeface>(() => SKTypeface.FromData(file));
    }

    public static Typeface Of(bool bold) => bold ? BoldFace.Value : MediumFace.Value;

    public SKFont CreateFont(float size) =>
        new(outlines.Value, size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    /// <summary>The kerned glyphs of a word.</summary>
    public Glyph[] Shape(string word)
    {
        if (words.TryGetValue(word, out var known))
            return known;

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        lock (shaper)
            shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / unitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / unitsPerEm, offset);
        }

        if (words.Count >= MostKeptWords)
            words.Clear();
        return words[word] = glyphs;
    }

    /// <summary>A shaped glyph; <paramref name="Character"/> is its index in the word.</summary>
    public readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);
}
