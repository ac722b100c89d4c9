/*
 * Checks the helpers for text, collections, random choice, grid search and colour. Most cases pin
 * down an edge: a result of 0 that also means absent, text that looks like a pattern, or a clone
 * that must not share its records.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavolin.Tests.Engine;

public sealed class ExtensionMethodsTests
{
    [Fact]
    public void Whole_words_are_found_and_replaced_literally()
    {
        Assert.Equal(2, "a cat sat".IndexOfWord("cat"));
        // Zero means both "at the start" and "not found as a whole word", so callers cannot tell
        // the two apart.
        Assert.Equal(0, "a concat".IndexOfWord("cat"));
        Assert.Equal(4, "cat c.t".IndexOfWord("c.t"));
        Assert.Equal(0, "a cat".IndexOfWord("(cat"));
        // The limit of 1 leaves the second match alone, and "$0" is inserted as plain text rather
        // than as a reference to the match.
        Assert.Equal("cat $0 c.t", "cat c.t c.t".ReplaceWord("c.t", "$0", 1));
    }

    [Fact]
    public void Cloned_collections_keep_their_order_and_copy_their_records()
    {
        var top = new Point(1, 2);

        // A stack lists its top first, so building a new one straight from that listing would
        // reverse it.
        Assert.Equal([top, new(0, 0)], new Stack<Point>([new(0, 0), top]).Clone());
        Assert.NotSame(top, new HashSet<Point> { top }.Clone().Single());
        Assert.NotSame(top, new Dictionary<Point, Point> { [top] = top }.Clone()[top]);
    }

    [Fact]
    public void An_index_is_zero_when_the_item_is_absent()
    {
        var path = Cells((0, 0), (0, 1), (1, 1));

        // Tuple items are evaluated from left to right, so index is read after the call has set
        // it.
        Assert.Equal((true, 2), (path.TryGetIndex(new(1, 1), out var index), index));
        Assert.Equal((false, 0), (path.TryGetIndex(new(5, 5), out index), index));
    }

    [Fact]
    public void Without_a_seed_the_clock_s_millisecond_picks_the_item()
    {
        var items = Enumerable.Range(0, 1000).ToArray();
        var clock = new FakeTimeProvider();
        // 5123 ms leaves 123 in the millisecond part, which then equals the explicit seed.
        clock.Advance(TimeSpan.FromMilliseconds(5123));

        Assert.Equal(items.GetRandomItem(clock, seed: 123), items.GetRandomItem(clock));
        Assert.NotEqual(items.GetRandomItem(clock, seed: 124), items.GetRandomItem(clock));
    }

    /// <summary>
    /// One side runs left from c and the other right from d, each with its own count. Finding a
    /// passes c and b, giving 2, and e passes d, giving 1; empty cells do not count. The absent z
    /// gives 3, the filled cells of the longer side.
    /// </summary>
    [Theory]
    [InlineData("c", true, 0)]
    [InlineData("a", true, 2)]
    [InlineData("e", true, 1)]
    [InlineData("z", false, 3)]
    public void A_two_sided_search_counts_the_filled_cells_it_passes(string wanted, bool found, int passed)
    {
        string?[,] row = { { "a", null, "b", "c", "d", null, "e" } };

        Assert.Equal(found, row.FindValueIndex(new(0, 3), new(0, 4), 1, (value, _) => value == wanted, out var index));
        Assert.Equal(passed, index);
    }

    /// <summary>
    /// Yellow has hue 1/6 and magenta 5/6. They are 4/6 apart directly but 2/6 apart across red.
    /// </summary>
    [Fact]
    public void Hues_are_compared_the_short_way_round() =>
        Assert.Equal(1 / 3f, ExtensionMethods.CalculateHueOffset(new(1, 1, 0), new(1, 0, 1)), 0.0001f);
}
