/*
 * Checks that coins flying to the counter are credited in full and once, even when the launching
 * screen closes, the game quits in mid-flight or the flight has no distance to cover. Counter
 * looks up the current shop button at each access, so after a restart it reads the new run's
 * total.
 */
namespace Tavolin.Tests.Screens;

public sealed class CoinFlightTests
{
    private static CanvasButtonShop Counter => CanvasButtonShop.Instance;

    [Fact]
    public void TheCounterClimbsInStepsToTheExactTotalEvenWhenTheLaunchingScreenCloses()
    {
        using var run = GameRun.AtHome();
        var before = Counter.gold;
        var screen = run.Root.Add(new Node { Scale = 0.5f });
        var spawner = CoinSpawner.Template.Instantiate(screen);
        spawner.CanvasPosition = new Vector2(0, Counter.rectImageGold.CanvasPosition.Y - 890);

        spawner.SetGold(22).Play();
        // The screen goes right after the launch, and the coins must fly on without it.
        screen.Destroy();
        var seen = new SortedSet<int>();
        var seconds = run.Until(() =>
        {
            // Add is true for a total not seen before, so the picture is taken once, at the first
            // step of the climb.
            if (seen.Add(Counter.gold - before) && seen.Count == 2)
                run.Screenshot("coin-flight");
            return Counter.gold == before + 22;
        });

        // Four steps of 4 make 16, and the last one brings the remaining 6 to reach exactly 22.
        Assert.Equal([0, 4, 8, 12, 16, 22], seen);
        Assert.Equal(1, seconds, 0.04f);
        run.Advance(1.1f);
        Assert.True(spawner.IsDestroyed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(0.75f)]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void QuittingAtAnyMomentCreditsEveryCoinOnce(float seconds)
    {
        using var run = GameRun.AtHome();
        var before = Counter.gold;
        run.Root.Add(new PaysOnQuit());
        CoinSpawner.Launch(23);
        CoinSpawner.Launch(3, new Vector2(0, -4));
        // The moments run from before the first frame to well after landing, so a quit meets the
        // coins waiting, flying and already credited.
        run.Advance(seconds);

        using var next = run.Restart();

        Assert.Equal(before + 23 + 3 + PaysOnQuit.Gold, Counter.gold);
    }

    [Fact]
    public void AFlightWithoutHeightStillPays()
    {
        using var run = GameRun.AtHome();
        var before = Counter.gold;

        // Starts at the counter itself, so the flight has no height to cover.
        CoinSpawner.Launch(10, Counter.rectImageGold.WorldPosition);
        run.Advance(1);

        Assert.Equal(before + 10, Counter.gold);
    }

    private sealed class PaysOnQuit : Node
    {
        public const int Gold = 100;

        /// <summary>
        /// Launches while the game is already quitting, so these coins get no time to fly and must
        /// still be in the total.
        /// </summary>
        protected override void OnApplicationQuit() => CoinSpawner.Launch(Gold);
    }
}
