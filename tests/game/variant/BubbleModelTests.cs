/*
 * Checks the rules of the bubble word game without a screen. Level builds a model from words split
 * at hyphens, and a bubble's key pairs the index of its word with that of its chunk. Picks, hints
 * and SetSelectPoints shape the selection, RemoveSelectWord acts on it, and ClearSelectPoints must
 * empty it before play goes on.
 */
using System.Text.Json;
using Orvella;
using static Tavolin.Tests.Variant.VariantScreen;
using GameCore = Orvella.GameCore;

namespace Tavolin.Tests.Variant;

public class BubbleModelTests
{
    [Fact]
    public void PickingASelectedBubbleDropsItAndAllAfterIt()
    {
        var game = Level("CA-RT BA-NA-NA");
        // Four picks reach the limit. Picking (0, 1) again then drops RT and the two chunks after
        // it, which leaves BA.
        Pick(game, (1, 0), (0, 1), (1, 2), (0, 0));
        Assert.Equal(("BARTNACA", true), (game.SelectWord, game.IsSelectMaxLimit()));

        Pick(game, (0, 1));
        Assert.Equal(("BA", false, false), (game.SelectWord, game.IsSelectMaxLimit(), game.CheckSelectWord()));
        Assert.Empty(game.RemoveSelectWord());
    }

    [Fact]
    public void AWordCanBeSpeltWithTheChunksOfOthers()
    {
        var game = Level("CA-RT CA-KE DA-RT");
        // CA of CAKE and RT of DART spell CART. The swaps map each picked key to the key it takes
        // over in CART, and CART's own chunks fill the gaps, so CAKE and DART can still be spelt.
        Pick(game, (1, 0), (2, 1));

        var swaps = game.RemoveSelectWord();

        Assert.Equal(new Dictionary<IntVector2, IntVector2> { [new(1, 0)] = new(0, 0), [new(2, 1)] = new(0, 1) }, swaps);
        Assert.Equal([new(0, 0), new(0, 1)], game.SelectPoints);
        Assert.Equal(["CA", "KE", "DA", "RT"], game.bubbleDatas.Select(bubble => bubble.content));
        Assert.Equal((true, false, 1), (game.IsRemoved("CART"), game.IsWin, game.GetHintIndex()));
    }

    [Fact]
    public void HintsGoOnFromThePartOfTheSelectionThatAgrees()
    {
        var game = Level("BUT-TE-RF-LY CA-RT");
        game.Hint(0);
        game.Hint(0);
        Assert.Equal(("BUTTE", 5), (game.SelectWord, game.GetHintWordLength()));

        // TE is already selected, so the first pick drops it and the second adds CA. The hint
        // keeps the matching BUT, discards CA and gives TE again.
        Pick(game, (0, 1), (1, 0));
        Assert.Equal(new(0, 1), game.Hint(0));
        game.SetSelectPoints(1);
        game.RemoveSelectWord();
        game.ClearSelectPoints();
        // The hinted length outlives both the removal of another word and the cleared selection;
        // only the next hint, which starts over at BUT, brings it down to 3.
        Assert.Equal(5, game.GetHintWordLength());

        Assert.Equal((new(0, 0), 3), (game.Hint(0), game.GetHintWordLength()));
        game.SetSelectPoints(0);
        game.RemoveSelectWord();
        Assert.Equal((true, 0), (game.IsWin, game.GetHintWordLength()));
    }

    [Fact]
    public void CallsOutsideTheLimitsFailAndChangeNothing()
    {
        var game = Level("CA-RT DO-VE");
        game.Hint(0);
        game.Hint(0);
        // Two hints have already selected all of CART, so there is no chunk left to give. The next
        // calls name a word and a chunk that do not exist.
        Refuses<InvalidOperationException>(() => game.Hint(0));
        Refuses<InvalidOperationException>(() => game.Hint(7));
        Refuses<ArgumentException>(() => Pick(game, (0, 2)));
        Refuses<InvalidOperationException>(game.Generate);

        // No ClearSelectPoints follows, and picks and hints are refused while the removed word is
        // still selected.
        game.RemoveSelectWord();
        Refuses<InvalidOperationException>(() => Pick(game, (1, 0)));
        Refuses<InvalidOperationException>(() => game.Hint(1));

        game.SkipToWin();
        Refuses<InvalidOperationException>(() => game.GetHintIndex());

        void Refuses<T>(Action call) where T : Exception
        {
            var before = State();
            Assert.Throws<T>(call);
            Assert.Equal(before, State());
        }

        // The JSON leaves out the selection, so it is added here; otherwise a refused call could
        // change it unnoticed.
        string State() => Json(game) + game.SelectWord + string.Concat(game.SelectPoints);
    }

    [Fact]
    public void ACopyAndTheJsonFormHoldAllButTheSelection()
    {
        // The word stays listed with its chunks, and contentPos below is where a chunk starts in
        // it: C follows the two letters of AB, so it has 2.
        const string Word = """[{"content":"ABC","index":0,"splitData":["AB","C"]}]""";
        const string Bubbles =
            """[{"content":"AB","index":0,"pos":0,"contentPos":0},{"content":"C","index":0,"pos":1,"contentPos":2}]""";
        const string Hints = """[{"x":0,"y":0}]""";
        var game = Level("AB-C");
        game.Hint(0);
        var json = Json(game);
        Assert.Equal(
            $$"""{"gameLevel":1,"wordDatas":{{Word}},"wordExists":{{Word}},"bubbleDatas":{{Bubbles}},"hintDatas":{{Hints}}}""",
            json);

        // Both ways of copying must drop the selection. Winning on the copy must not change the
        // first game's JSON, which proves that they share no lists.
        foreach (var copy in new[] { game.Clone(), JsonSerializer.Deserialize(json, BubbleJson.Default.GameCore)! })
        {
            Assert.Equal((json, ""), (Json(copy), copy.SelectWord));
            copy.SetSelectPoints(0);
            copy.RemoveSelectWord();
            Assert.Equal((true, json), (copy.IsWin, Json(game)));
        }
    }

    private static string Json(GameCore game) => JsonSerializer.Serialize(game, BubbleJson.Default.GameCore);

    /// <summary>
    /// Sends the keys one by one as taps would, so a key that is already selected is dropped
    /// instead of added.
    /// </summary>
    private static void Pick(GameCore game, params (int Word, int Chunk)[] keys)
    {
        foreach (var (word, chunk) in keys)
            game.UpdateSelectPoints(new IntVector2(word, chunk));
    }
}
