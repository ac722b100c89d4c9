/*
 * Checks the field of bubbles from their fall into the basin to the removal of the last one. Drop
 * makes a BubbleArea from a model's bubble data and shows it, and the tests then advance time, tap
 * bubbles and read their positions. Tests that interact first wait for the bubbles to settle,
 * which EnableAcceleration or OnMotionComplete reveals. Model and area hold separate state, so a
 * test that plays a level carries each selection and removal from one to the other.
 */
using Orvella;
using Tavolin.Search;
using static Tavolin.Tests.Variant.VariantScreen;

namespace Tavolin.Tests.Variant;

public class BubbleAreaTests
{
    /// <summary>
    /// Ten words of three chunks each make the thirty bubbles.
    /// </summary>
    private const string ThirtyChunks = "BUT-TER-FLY DAN-DEL-ION WAT-ER-FALL HON-EY-COMB BLUE-BER-RY "
        + "SUN-FLO-WER GRAS-SHOP-PER HED-GE-HOG PIN-EAP-PLE MUS-HRO-OMS";

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 0.76f)]
    public void ThirtyBubblesSettleFollowATiltAndSwirl(bool banner, float scale)
    {
        using var run = Open(banner);
        var area = Drop(Level(ThirtyChunks));
        var bubbles = area.FindAll<Bubble>();
        // Must still be 1 at the end: rest is reported for the first fall, not again after each
        // tilt or the shuffle.
        var settled = 0;
        area.OnMotionComplete += () => settled++;
        Assert.Equal(scale, bubbles[0].Children[0].Scale, tolerance: 0.001f);

        run.Film($"bubbles-{banner}-fall", 4, 0.6f);
        // Bubbles take no taps while they are still falling.
        Assert.False(area.BlocksRaycasts);
        run.Until(() => settled == 1, limit: 8);
        AssertAtRest("settled");

        ControlInput.AccelerationEnable = true;
        run.Stage.Input.Acceleration = -Vector2.UnitX;
        AssertAtRest("tilted left");
        var left = MeanX();
        run.Stage.Input.Acceleration = Vector2.UnitX;
        AssertAtRest("tilted right");
        Assert.True(MeanX() > left + 30);

        run.Stage.Input.Acceleration = Vector2.UnitY;
        AssertAtRest("upended");
        // With gravity turned upward, at least one bubble must come within 5 units of the top
        // edge.
        Assert.Contains(bubbles, bubble => bubble.CanvasPosition.Y + bubble.Radius > area.CanvasRect.Max.Y - 5);
        // Gravity has to point down again before the shuffle, whose result is checked in the
        // normal position.
        run.Stage.Input.Acceleration = -Vector2.UnitY;
        AssertAtRest("upright");

        area.Shuffle();
        var turn = 0f;
        for (var i = 0; i < 6; i++)
        {
            var before = bubbles.ConvertAll(Bearing);
            run.Film($"bubbles-{banner}-swirl{i}", 1, 0.25f);
            // Adds the average turn about the centre in each quarter second. IEEERemainder folds a
            // step into -180 to 180, so going from 350 to 10 degrees counts as 20 and not -340. A
            // positive total of 90 or more shows that the bubbles circle together in one
            // direction.
            turn += bubbles.Select((bubble, n) => MathF.IEEERemainder(Bearing(bubble) - before[n], 360)).Average();
        }

        Assert.InRange(turn, 90, 1000);
        AssertAtRest("shuffled");
        Assert.Equal(1, settled);

        // Compares positions and rotations exactly across three frames, so slow creeping does not
        // pass for rest.
        bool Still()
        {
            var before = bubbles.ConvertAll(bubble => (bubble.Position, bubble.Rotation));
            run.Frame(3);
            return before.SequenceEqual(bubbles.Select(bubble => (bubble.Position, bubble.Rotation)));
        }

        float MeanX() => bubbles.Average(bubble => bubble.X);

        float Bearing(Bubble bubble) => Angle(bubble.CanvasPosition - area.CanvasRect.Center);

        void AssertAtRest(string name)
        {
            // Lets a new tilt set the bubbles moving first; otherwise Still could take the old
            // rest for the new one.
            run.Advance(1);
            run.Until(Still, limit: 10);
            run.Screenshot($"bubbles-{banner}-{name}");
            foreach (var bubble in bubbles)
            {
                // Shrinks the basin by the radius less 2, so a centre inside it means that the
                // bubble sticks out by at most 2 units. The next check likewise lets two bubbles
                // overlap by up to 4.
                var room = area.CanvasRect.Inflate(2 - bubble.Radius);
                Assert.True(room.Contains(bubble.CanvasPosition), $"Out of the basin when {name}.");
                Assert.All(bubbles.Except([bubble]), other =>
                    Assert.InRange(Vector2.Distance(bubble.Position, other.Position), bubble.Radius + other.Radius - 4, 2000));
                // The text may lean up to 21 degrees either way as the bubble rolls, but the
                // second image has to stay level.
                Assert.InRange(Lean(bubble.Find<Text>()!), -21, 21);
                Assert.Equal(0, Lean(bubble.FindAll<Image>()[1]), tolerance: 0.1f);
            }
        }
    }

    [Fact]
    public void EveryChunkFitsInsideABubbleThatCanBeTapped()
    {
        using var run = Open();
        var area = Drop(Level("I-W II-MA III-PLE IIII-WWWW LIGHT-HOUSES"));
        run.Until(() => area.EnableAcceleration);
        run.Film("bubbles-sizes", 1, 1);

        Assert.All(area.FindAll<Bubble>(), bubble =>
        {
            var chunk = bubble.Find<Text>()!.PreferredSize;
            // The circle must hold the diagonal of the text plus 30 and never be narrower than
            // 100. The extra 0.01 in the upper limit is for rounding.
            Assert.InRange(bubble.Width, Math.Max(100, chunk.Length() + 30), chunk.X + 100.01f);
            // Short chunks get a margin that shrinks with length: 100 for two letters, 85 for
            // three and 70 for four.
            if (bubble.Data.content.Length is >= 2 and <= 4 and var length)
                Assert.Equal(130 - 15 * length, bubble.Width - chunk.X, tolerance: 0.01f);
        });
    }

    [Fact]
    public void ALevelIsWonThroughModelAndArea()
    {
        using var run = Open();
        var game = Level("MA-MA MA-PLE AP-PLE PE-AC-HES");
        var area = Drop(game);
        // Seven places 70 apart and centred on zero, from -210 to 210, scaled from canvas to world
        // units.
        var slots = Enumerable.Range(0, 7).Select(i => new Vector2(i * 70 - 210, 520) * Stage.CanvasScale).ToList();
        foreach (var bubble in area.FindAll<Bubble>())
            bubble.Clicked += () => Judge(() => game.UpdateSelectPoints(bubble.Data.Key));
        run.Until(() => area.EnableAcceleration);

        // The second pick is the word's own first chunk, so the two swaps run through the same bubble.
        List<Bubble> picked = [At(1, 0), At(0, 0)];
        // The bubbles were looked up before the taps because removing a word swaps keys, after
        // which the same key may name another bubble.
        picked.ForEach(run.Tap);
        run.Film("bubbles-found", 3, 0.25f);
        run.Advance(0.3f);
        // At this moment the letters have landed but are not yet cleared away; sorting by X reads
        // them as the player would.
        var landed = CanvasGameText.Instance.FindAll<TextMove>().OrderBy(letter => letter.X).ToList();
        Assert.Equal("MAMA", string.Concat(landed.Select(letter => letter.Value)));
        AssertNear(slots[3], landed[3].WorldPosition);
        Assert.All(picked, bubble => Assert.False(bubble.Active));

        run.Advance(2);
        // AP comes from its own word but PLE from MAPLE, so this removal needs a swap as well.
        run.Tap(At(2, 0));
        run.Tap(At(1, 1));
        Assert.True(game.IsRemoved("APPLE"));
        // Each hint adds one chunk, and Judge removes the word once its last chunk is in, so the
        // loop ends when the remaining words are solved.
        while (!game.IsWin)
        {
            Judge(() => Assert.NotNull(area.ShowHint(game.Hint(game.GetHintIndex()))));
            run.Film($"bubbles-hint{game.wordExists.Count}", 1, 0.5f);
        }

        run.Advance(2);
        Assert.Empty(area.FindAll<Bubble>());
        Assert.Empty(run.Root.FindAll<TextMove>());
        area.Hide();
        run.Advance(0.3f);
        Assert.True(area.IsDestroyed);

        Bubble At(int word, int chunk) => area.GetBubbleRectTransform(new(word, chunk))!;

        void Judge(Action move)
        {
            move();
            // The area shows the new selection before the model judges it. RemoveSelectWord
            // rewrites the selected keys to the word's own, and the area needs those together with
            // the swaps, so the selection is cleared last.
            area.UpdateSelectPoints(game.SelectPoints);
            if (!game.CheckSelectWord())
                return;

            var swaps = game.RemoveSelectWord();
            area.RemoveSelectPoints(game.SelectPoints, slots, size: 50, delay: 0.25f, swaps);
            game.ClearSelectPoints();
        }
    }

    [Fact]
    public void FeedbackPlaysOutAndLeavesTheBubblesAsTheyWere()
    {
        using var run = Open();
        var game = Level("PE-AC-HES PL-UM");
        var area = Drop(game);
        run.Until(() => area.EnableAcceleration);
        // The key (9, 9) matches no bubble, so each call below must pass over it.
        List<IntVector2> keys = [.. game.GetWordPoints(0), new(9, 9)];
        var (first, second) = (area.GetBubbleRectTransform(keys[0])!, area.GetBubbleRectTransform(keys[1])!);

        area.UpdateSelectPoints(keys);
        area.ShakeSelectPoints(keys);
        area.VibrationSelectPoints(keys);
        area.CollectSelectPoints(keys);
        // PE, AC and HES fly off as 2 + 2 + 3 = 7 letters, and their bubbles cannot be tapped
        // meanwhile.
        Assert.Equal((7, false), (run.Root.FindAll<TextMove>().Count, first.Interactable));
        run.Film("bubbles-bonus", 3, 0.25f);
        Assert.Equal((0, true, Palette.Ink), (run.Root.FindAll<TextMove>().Count, first.Interactable, first.Find<Text>()!.Color));

        area.ShowTips(keys);
        run.Film("bubbles-tips", 1, 0.9f);
        // Tips start one after another: after 0.9 s the first bubble has its tip and the second
        // does not.
        Assert.Equal((true, false), (first.IsTips, second.IsTips));
        run.Advance(2);
        Assert.True(second.IsTips);

        area.HideTips();
        run.Advance(11);
        Assert.DoesNotContain(area.FindAll<Bubble>(), bubble => bubble.IsTips);
        // Samples once a second for 12 seconds, to catch a ring that comes back after the tips are
        // hidden.
        for (var i = 0; i < 12; i++)
        {
            run.Advance(1);
            Assert.All(area.FindAll<Image>().Where(image => image.Sprite == Art.Ring), ring => Assert.Equal(0, ring.ColorAlpha));
        }
    }

    [Fact]
    public void AnAreaHiddenWhileSettlingNeverReportsRest()
    {
        using var run = Open();
        // A model without words gives an area with no bubbles. Hiding it after 0.4 s must stop the
        // pending report of rest.
        var area = Drop(new Orvella.GameCore());
        area.OnMotionComplete += () => Assert.Fail("The hidden area reported rest.");
        run.Advance(0.4f);

        area.Hide();
        run.Advance(0.5f);

        Assert.False(area.EnableAcceleration);
    }

    private static BubbleArea Drop(Orvella.GameCore game)
    {
        var area = BubbleArea.Template.Instantiate(CanvasQuad.Instance);
        // The area needs its bubble data before it is shown.
        area.Init(game.bubbleDatas);
        area.Show();
        return area;
    }

    private static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>
    /// Measures where the node's own X axis points on the canvas, so 0 degrees means upright,
    /// whatever its parents' rotation.
    /// </summary>
    private static float Lean(Node node) => Angle(node.LocalToCanvas(Vector2.UnitX * 100) - node.CanvasPosition);
}
