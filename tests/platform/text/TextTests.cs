/*
 * Checks text layout by measuring it. Each test sets a text's options and compares its sizes,
 * fitted font size or character boxes with figures worked out by hand or taken from a second text.
 * The test run made for each test must exist before the texts and is disposed of after it.
 */
namespace Tavolin.Tests.Texts;

/// <summary>Wrapping, best fit, tags and character boxes.</summary>
public sealed class TextTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 170, 2)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("Bravo\u00a0!", 20, 1)]
    [InlineData("<b>un</b>broken", 20, 1)]
    public void LinesBreakAtSpacesAndLineFeedsOnly(string value, float width, int lines)
    {
        var text = new Text(value) { Wrap = true, RichText = true, Width = width };

        // The height gives away the number of lines, at 48.4 units each: two lines make 96.8, and
        // the empty line between two line feeds counts as the third.
        Assert.Equal(lines * 40 * 1.21, text.PreferredSize.Y, 0.01);
    }

    [Theory]
    [InlineData("word word word word", Alignment.Center, "word word")]
    [InlineData("word word word word", Alignment.Left, "word word word")]
    [InlineData("word word word", Alignment.Center, "word word word")]
    [InlineData("", Alignment.Center, "")]
    public void CentredLinesAreBalanced(string value, Alignment alignment, string longestLine)
    {
        var text = new Text(value) { Wrap = true, BalancesLines = true, Alignment = alignment, Width = 340 };

        // The longest line, printed alone, gives the expected width. At 340 units three words fit,
        // but a centred text of four breaks two and two.
        Assert.Equal(new Text(longestLine).PrintedSize.X, text.PrintedSize.X, 0.01);
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatFitsAndSaysWhenNoneDoes()
    {
        var text = new Text("A rather long label") { FontSize = 80, BestFit = true, Size = new Vector2(400, 100) };
        Assert.InRange(text.PrintedSize.X, 385, 400);
        Assert.False(text.Overflows);

        text.Width = 100;
        // Not even size 30 fits in 100 units, so the size stops there and the overflow is
        // reported.
        Assert.Equal((30, true), (text.FittedFontSize, text.Overflows));

        // A text from outside is cut where it still fits, at the smallest size.
        text.Truncates = true;
        Assert.Equal((30, false), (text.FittedFontSize, text.Overflows));
        Assert.InRange(text.PrintedSize.X, 50, 100);
        (text.Wrap, text.BalancesLines, text.Size) = (true, true, new Vector2(140, 80));
        Assert.Equal((30, false), (text.FittedFontSize, text.Overflows));
    }

    [Fact]
    public void CharacterBoxesKeepTheirIndicesAcrossTagsAndAreKerned()
    {
        var text = new Text("<color=#FF000000>AV</color> <size=80>A</size>")
        {
            RichText = true,
            Alignment = Alignment.Top | Alignment.Left,
            Size = new Vector2(400, 200),
        };
        var boxes = text.GetCharacterBoxes();

        // Indices count the tags' characters: the opening tag fills 0 to 16 with boxes of no
        // width, so A is 17, V is 18 and the large A is 37. The left edge is -400 / 2 and the top
        // 200 / 2, as the box is centred on the origin.
        Assert.Equal((0, -200, 100), (boxes[0].Size.X, boxes[17].Min.X, MathF.Round(boxes[17].Max.Y)));
        Assert.Equal(boxes[17].Max.X, boxes[18].Min.X);
        // The large A has no letter after it to be kerned with. Half its width would match the
        // first A, had the V not drawn in.
        Assert.True(boxes[17].Size.X < boxes[37].Size.X / 2 - 1);
    }
}
