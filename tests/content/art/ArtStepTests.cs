/*
 * Checks ArtStep by writing small SVG files and variant tables into a temporary folder and running
 * the step on it. A test calls Author for its input first and Build after that, then looks at the
 * files under out or at the problems the build collected. xUnit makes a new instance for each test
 * case, so the folder is not shared, and Dispose deletes it with the output.
 */
using SkiaSharp;
using Tavolin.Content;

namespace Tavolin.Tests.Content;

/// <summary>Runs the art step over small drawings of its own.</summary>
public sealed class ArtStepTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachVariantGetsItsOwnSpriteWithTheOriginTopLeft()
    {
        Author("shapes.svg", Svg("", """<rect id="corner" x="-20" y="-10" width="10" height="10" fill="{paint}"/>"""));
        Author("Themes/UI/variants.txt", "set | paint\nA | #FF0000\nB | #0000FF");
        Author("Themes/UI/Plate.svg", Svg("""viewBox="-20 -10 40 20" data-slice="1 2 3 4" """, """<use href="#corner"/>"""));

        Assert.Empty(Build().Problems);
        foreach (var (set, colour) in new[] { ("A", SKColors.Red), ("B", SKColors.Blue) })
        {
            var bytes = File.ReadAllBytes(Path.Combine(folder, $"out/Themes/UI/{set}/Plate.sprite"));
            // The file starts with six 32-bit floats, 24 bytes in all: width, height and the four
            // data-slice numbers. The serialized picture follows them.
            using var picture = SKPicture.Deserialize(bytes.AsSpan(24));
            using var bitmap = new SKBitmap(40, 20);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawPicture(picture);

            Assert.Equal([40f, 20, 1, 2, 3, 4], Enumerable.Range(0, 6).Select(i => BitConverter.ToSingle(bytes, 4 * i)));
            // The square lies at -20, -10, the corner of the viewBox, so it must land on pixels 0
            // to 9. Without the shift it would fall outside the bitmap.
            Assert.Equal(colour, bitmap.GetPixel(5, 5));
            Assert.Equal(0, bitmap.GetPixel(20, 10).Alpha);
        }
    }

    [Fact]
    public void TheAppIconIsAlsoAPictureForTheDesktop()
    {
        Author("shapes.svg", Svg("", ""));
        Author("Art/AppIcon.svg", Svg("viewBox='0 0 8 8'", "<rect width='4' height='8' fill='#FF0000'/>"));

        Assert.Empty(Build().Problems);
        using var icon = SKBitmap.Decode(Path.Combine(folder, "out/AppIcon.png"));

        Assert.Equal((256, 256), (icon.Width, icon.Height));
        // Eight units become 256 pixels, 32 to a unit, so the red half ends at x = 128.
        Assert.Equal(SKColors.Red, icon.GetPixel(10, 250));
        Assert.Equal(0, icon.GetPixel(200, 10).Alpha);
        Assert.True(File.Exists(Path.Combine(folder, "out/Art/AppIcon.sprite")));
    }

    /// <summary>
    /// A row holds a single fault, as the test accepts one problem only: slices of 5 and 5, say,
    /// add up to 10 in a box of 9.
    /// </summary>
    [Theory]
    [InlineData("viewBox='0 0 9 9'", "<rect fill='{accent}'/>", "{accent}")]
    [InlineData("viewBox='0 0 9 9'", "<rect fill='url(#lost)'/>", "lost")]
    [InlineData("viewBox='0 0 9 9'", "<text>語</text>", "typeface")]
    [InlineData("viewBox='0 0 9 9'", "<g>", "'g'")]
    [InlineData("viewBox='0 0 9 9' data-slice='5 0 5 0'", "", "data-slice")]
    [InlineData("", "", "viewBox")]
    public void AFaultyDrawingFailsTheBuild(string attributes, string body, string reason)
    {
        Author("Art/Faulty.svg", Svg(attributes, body));

        var problem = Assert.Single(Build().Problems);

        Assert.True(problem.IsError);
        Assert.EndsWith("Faulty.svg", problem.File);
        Assert.Contains(reason, problem.Reason);
    }

    private static string Svg(string attributes, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>";

    private void Author(string path, string text)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private ContentBuild Build()
    {
        var build = new ContentBuild(folder, Path.Combine(folder, "out"));
        ArtStep.Run(build);
        return build;
    }
}
