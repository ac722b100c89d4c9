namespace Tavolin.Tests.Variant;

/// <summary>The game screen with its own board out of the way, for a test to open other views on.</summary>
internal static class VariantScreen
{
    private const int LevelWithoutBanner = 6;
    private const int LevelWithBanner = 12;

    public static GameRun Open(bool banner = false)
    {
        var run = GameRun.InLevel(banner ? LevelWithBanner : LevelWithoutBanner);
        run.BoardView!.Active = false;
        run.Root.Find<LetterTextArea>()!.Active = false;
        Assert.Equal(banner, ControlAds.Instance.IsBannerVisibility);
        return run;
    }

    /// <summary>Words written with a dash between their chunks.</summary>
    public static List<Orvella.WordData> Words(string text) =>
        [.. text.Split(' ').Select((word, index) => new Orvella.WordData(word.Replace("-", ""), index, word.Split('-')))];

    public static Orvella.GameCore Level(string words)
    {
        var game = new Orvella.GameCore(1, Words(words));
        game.Generate();
        return game;
    }

    /// <summary>Takes a strip of pictures.</summary>
    public static void Film(this TestRun run, string name, int pictures, float gap)
    {
        for (var i = 0; i < pictures; i++)
        {
            run.Advance(gap);
            run.Screenshot($"{name}-{i}");
        }
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
