/*
 * Checks how many tips a group of words gets, what shape each kind has and when none are placed.
 * TipsProvider returns one entry per covered letter, so the tests group entries by word and kind
 * to recover whole tips. Many seeds are tried because the kind and place are drawn at random.
 */
namespace Tavolin.Tests.Engine;

public sealed class TipsProviderTests
{
    /// <summary>
    /// The rows fit a rule on total letters: 9 gives none, 10 to 11 one, 12 to 14 two, 15 to 18
    /// three and 19 four.
    /// </summary>
    [Theory]
    [InlineData("PEAR LEMON", 0)]
    [InlineData("PEAR CHERRY", 1)]
    [InlineData("LEMON CHERRY", 1)]
    [InlineData("BANANA CHERRY", 2)]
    [InlineData("BLACKCURRANT", 2)]
    [InlineData("APRICOT COCONUT", 2)]
    [InlineData("APRICOT MANDARIN", 3)]
    [InlineData("FIG APRICOT MANDARIN", 3)]
    [InlineData("PEAR APRICOT MANDARIN", 4)]
    [InlineData("PINEAPPLE STRAWBERRY", 4)]
    public void A_group_gets_its_number_of_tips_each_of_the_right_shape(string group, int count)
    {
        var words = Words(group);
        for (var seed = 0; seed < 100; seed++)
        {
            var entries = new TipsProvider(words, Context(seed, millisecondsPerReading: 1)).GetTips();
            // Two tips of one kind on the same word would merge here and fail the count. GroupBy
            // keeps first-seen order, which the check on word lengths relies on.
            var tips = entries.GroupBy(entry => (word: words[entry.pos.x], kind: entry.tip), entry => entry.pos.y).ToList();

            Assert.Equal(count, tips.Count);
            Assert.Distinct(entries.Select(entry => entry.pos));
            Assert.Distinct(tips.Select(tip => tip.Key.kind).Where(kind => kind != Tips.HintLetter));
            foreach (var tip in tips)
            {
                var length = tip.Key.word.content.Length;
                var slots = length > 7 ? 3 : 2;
                // Ice covers half the word, rounded down, as one unbroken run: 3 letters of
                // CHERRY, 4 of MANDARIN. Marked slots number 2, or 3 from eight letters up.
                Assert.Equal(tip.Key.kind switch { Tips.Ice => length / 2, Tips.HintPos => slots, _ => 1 }, tip.Count());
                if (tip.Key.kind == Tips.Ice)
                    Assert.Equal(Enumerable.Range(tip.First(), length / 2), tip);
            }

            // Every word has its turn before any has a second, the longest first.
            var lengths = words.Select(word => word.content.Length).OrderDescending().Take(count);
            // Take(words.Count) leaves out second turns, as when BLACKCURRANT gets two tips on its
            // one word.
            Assert.Equal(lengths, tips.Take(words.Count).Select(tip => tip.Key.word.content.Length));
        }
    }

    [Fact]
    public void Every_kind_is_drawn_but_a_lone_word_is_never_frozen()
    {
        Assert.Equal([Tips.HintLetter, Tips.HintPos, Tips.Ice], Kinds("PEAR CHERRY"));
        Assert.Equal([Tips.HintLetter, Tips.HintPos], Kinds("STRAWBERRY"));

        static IEnumerable<Tips> Kinds(string group) => Enumerable.Range(0, 50)
            .SelectMany(seed => new TipsProvider(Words(group), Context(seed)).GetTips())
            .Select(entry => entry.tip).Distinct().Order();
    }

    [Fact]
    public void A_group_that_cannot_take_all_its_tips_gets_none_and_placed_tips_are_kept()
    {
        var game = new GameCore(0, [Words("INCOMPREHENSIBLE"), Words("BANANA CHERRY")]);
        // An empty list counts as already placed, unlike null, so this group is left alone. The
        // other has a lone word that cannot be frozen and too few places for its tips, and also
        // ends with an empty list.
        game.subLevelStack[0].tips = [];
        game.CheckTips(Context());

        Assert.All(game.subLevelStack, board => Assert.True(board.tips is []));
    }
}
