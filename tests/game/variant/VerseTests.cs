/*
 * Tests the BibleTextArea, which shows a verse with some words hidden behind boxes and reveals
 * them letter by letter or whole. Show creates the area on the game text canvas and initialises it
 * with the verse and the words to hide. The first test follows one verse from hidden to complete,
 * then opens the dictionary from a box. The second checks the layout when a banner takes part of
 * the height.
 */
using static Tavolin.Tests.Variant.VariantScreen;

namespace Tavolin.Tests.Variant;

public class VerseTests
{
    private const string Verse = "The sun gives color to the Field, and the rain follows the sun over every hill.";

    [Fact]
    public void AVerseIsHintedAndCompleted()
    {
        using var run = Open();
        var area = Show(Verse, "sun color Field hill");
        var boxes = area.FindAll<BibleToolTips>();
        var passage = area.Find<Text>()!;
        // The last two digits are the alpha, so a hidden word is invisible but still takes up its
        // space in the line.
        const string Hide = "<color=#00000000>";
        Assert.Equal(
            $"The  {Hide}sun</color>  gives  {Hide}color</color>  to the  {Hide}Field</color> , and the rain follows the sun "
            + $"over every  {Hide}hill</color> .",
            passage.Value);
        // 3 + 5 + 5 + 4 letters make 17. In "Field" the F is upper case and the i is lower case.
        Assert.Equal((17, false, true), (area.GetLettersCount(), area.IsLower(2, 0), area.IsLower(2, 1)));

        Assert.Equal(passage.FontSize, area.GetCharPositionAndScale(3, out var places));
        // Finds the last letter of "hill" in the passage itself. The area's place for that letter
        // is divided by the canvas scale before the two are compared.
        var gap = passage.GetCharacterBoxes()[passage.Value.IndexOf("hill", StringComparison.Ordinal) + 3];
        AssertNear(passage.LocalToCanvas(gap.Center), places[3] / Stage.CanvasScale, tolerance: 0.5f);

        area.SetCanRemove(1, true);
        area.ShowHintLetter(1, out _, out _);
        run.Film("verse-hint", 1, 1.3f);
        Assert.Equal("c", Visible(1));
        // The second box alone can be tapped, since it is the one that SetCanRemove has enabled so
        // far.
        Assert.Equal([false, true, false, false], boxes.Select(box => run.CanTap(box.Find<Button>()!)));

        // "sun" has three letters, so the third hint reports the last one and a fourth throws.
        foreach (var isLast in new[] { false, false, true })
            Assert.Equal(isLast, area.ShowHintLetter(0, out _, out _));
        Assert.Throws<InvalidOperationException>(() => area.ShowHintLetter(0, out _, out _));
        // Includes words already hinted in part or in full; their letters must not appear twice.
        for (var no = 0; no < boxes.Count; no++)
            area.ShowWord(no);
        area.SetCanRemove(0, true);
        run.Film("verse-complete", 1, 1.5f);
        Assert.Equal(["sun", "color", "Field", "hill"], Enumerable.Range(0, 4).Select(Visible));
        Assert.Single(area.FindAll<BibleTextTips>().DistinctBy(letter => letter.Color));
        Assert.Equal(0, boxes[0].Find<Box>()!.ColorAlpha);

        run.Tap(boxes[2].Find<Button>()!);
        run.Until(() => run.Root.Find<PopBoxDictionary>() is not null, limit: 1);

        // Joins the letters of one box that are really visible on the screen, leaving out those
        // that exist but are still hidden.
        string Visible(int no) =>
            string.Concat(boxes[no].FindAll<BibleTextTips>().Intersect(run.VisibleTexts).Select(text => text.Value));
    }

    [Fact]
    public void ALongVerseShrinksToMakeRoomForTheBanner()
    {
        using var run = Open(banner: true);
        var area = Show($"{Verse} {Verse}", "rain every", buttonEnable: false);
        area.SetCanRemove(0, true);
        run.Film("verse-long", 1, 0.5f);

        // The banner's height is taken off the usual 350, and the text has to shrink to fit what
        // is left.
        Assert.Equal(350 - ControlAds.BannerHeight, area.Height);
        Assert.False(area.Find<Text>()!.Overflows);
        Assert.InRange(area.GetCharPositionAndScale(0, out _), 30, 53);
        // SetCanRemove was called for this word, but buttonEnable false keeps its button dead.
        Assert.False(run.CanTap(area.Find<Button>()!));

        var strip = new Node(600, 100);
        // Moves the strip below the area's lower edge and returns a point lower still. Y grows
        // upwards, so each step down is a subtraction.
        var below = area.CalculateImagesPosition(strip, 0.5f);
        Assert.Equal(area.Y - area.Height - 55.5f, strip.Y, tolerance: 0.01f);
        Assert.Equal(strip.Y - 102.95f, below.Y, tolerance: 0.01f);
    }

    private static BibleTextArea Show(string verse, string words, bool buttonEnable = true)
    {
        var area = BibleTextArea.Template.Instantiate(CanvasGameText.Instance);
        area.Y = -305;
        area.Init(verse, Words(words), buttonEnable);
        return area;
    }
}
