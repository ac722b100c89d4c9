/*
 * Checks the client that stands between the game and an advert library: which calls it makes, on
 * which thread, and what it answers when a call fails or a kind of advert is switched off. Three
 * tests give it a RecordingAdLibrary, whose list marks calls from the library's thread with "~".
 * The last one uses the game's own TipAdLibrary and measures memory.
 */
using ConfigUtility;

namespace Tavolin.Tests.Services;

public sealed class AdClientTests
{
    [Fact]
    public void The_library_is_called_in_order_and_on_the_right_thread()
    {
        using var run = new TestRun();
        using var library = new RecordingAdLibrary();
        var client = new ConfigUtilityClient(library);
        // The size has to come before initialize. The second attempt further down is refused with
        // an error and leaves no second size entry in the list.
        client.SetPreferedBannerSize(BannerSize.Banner_Height_50);
        client.initialize();
        client.ShowBanner(0, BannerPosition.Top);
        client.LoadInterstitial();
        client.LoadRewardVideo();
        client.UpdateOrientation(1);
        Assert.True(client.ShowInterstitial(3));
        run.ExpectError("SetPreferedBannerSize should called before");
        client.SetPreferedBannerSize(BannerSize.Banner_Height_90);
        client.CleanUp();

        // The spaces only separate the pieces for the reader and are stripped at the end. The text
        // is compared exactly, so the order of the keys counts.
        var document = string.Concat(
            """{"ad":{"banner":{"type":"priority","_orient":true,"ad":[{"type":"google","id":"pelloran-banner"}]},""",
            """ "inter":{"type":"priority","ad":[{"type":"google","id":"pelloran-interstitial"}],"_orient":true},""",
            """ "_rewarded":{"type":"google","id":"pelloran-reward"},""",
            """ "native":{"type":"priority","ad":[{"type":"facebook","id":"pelloran-native"}]}}}""").Replace(" ", "");
        // Setup and the banner's destruction run on the game thread; loading, showing and the
        // lifecycle calls are handed to the library's thread. Pause, Stop and Destroy must come
        // last and in that order.
        Assert.Equal(
            [
                "initialize ads.pelloran.example GoogleAdAdParser,PriorityAdParser,FacebookAdParser " + document,
                "check", "size 2", "get inter",
                "create banner 2", "position 1", "load banner", "~Create", "~Start", "~Resume", "~load inter", "~load reward",
                "~orientation 1", "~position 2", "~show inter 3", "destroy banner", "~Pause", "~Stop", "~Destroy",
            ],
            library.Calls);
        Assert.Single(run.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_failing_call_answers_no_to_a_blocked_and_to_a_polling_caller()
    {
        using var run = new TestRun();
        using var library = new RecordingAdLibrary();
        var client = new ConfigUtilityClient(library);
        client.initialize();
        run.ExpectError("A call of the ad library failed.");

        // The third round shows that a failure does not stick: once the library works again, the
        // answer is yes again.
        foreach (var fails in (bool[])[false, true, false])
        {
            library.Fails = fails;
            var answers = new List<bool>();
            // The routine has no answer after one frame, while the blocking call gets its own in
            // between. Two frames later the routine has answered exactly once.
            run.Root.StartRoutine(client.IsRewardLoadedCo(answers.Add));
            run.Frame();
            Assert.Empty(answers);
            Assert.Equal(!fails, client.IsRewardLoaded());
            run.Frame(2);
            Assert.Equal([!fails], answers);
        }
    }

    [Fact]
    public void What_is_switched_off_answers_no_without_reaching_the_library()
    {
        using var run = new TestRun();
        using var library = new RecordingAdLibrary();
        var client = new ConfigUtilityClient(library) { USEBANNER = false, USEINTER = false };
        client.initialize();
        // Work queued by initialize must be done before the list is cleared, or its entries would
        // turn up later as if the switched-off calls had made them.
        library.Thread.Finish();
        library.Calls.Clear();

        var answers = new List<string>();
        client.ShowBanner(0, BannerPosition.Bottom);
        client.LoadInterstitial();
        Assert.False(client.ShowInterstitial(0) || client.IsBannerLoaded() || client.IsNativeAdLoaded());
        run.Root.StartRoutine(client.IsBannerLoadedCo(loaded => answers.Add($"banner {loaded}")));
        run.Root.StartRoutine(client.ShowInterstitialCo(0, shown => answers.Add($"inter {shown}")));
        run.Frame(3);
        library.Thread.Finish();

        // The interstitial answers first although its routine was started second.
        Assert.Equal(["inter False", "banner False"], answers);
        Assert.Empty(library.Calls);
        Assert.Equal(2, run.Logged.Count(entry => entry.Message == "initial error"));
    }

    [Fact]
    public void The_idle_library_allocates_nothing()
    {
        using var run = new TestRun();
        var client = new ConfigUtilityClient(TipAdLibrary.Current);
        client.initialize();
        client.ShowBanner(0, BannerPosition.Bottom);
        client.LoadRewardVideo();
        // These frames let the start-up work finish, so that its memory is not counted.
        run.Frame(5);

        // The counter covers this thread alone, so what the library's thread allocates is not
        // measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frame(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
