/*
 * Covers what the game asks of the device, namely canvas size, country, month names and banner
 * height, together with the in-game message log. The tests set up a host with chosen properties,
 * or a source of values, and read the results from the static classes.
 */
using System.Globalization;
using Tavolin.Manage;

namespace Tavolin.Tests.Storage;

public sealed class DeviceTests
{
    /// <summary>
    /// The canvas keeps the screen's shape and covers at least 1080 by 1920. For 1536 by 2048, a
    /// width of 1080 would give a height of just 1440, so the height is set to 1920 and the width
    /// grows to 1440.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void TheCanvasTakesTheShapeOfTheScreen(int screenWidth, int screenHeight, int width, int height)
    {
        using var run = new TestRun(new TestHost { ScreenSize = new(screenWidth, screenHeight) });
        Assert.InRange(Vector2.Distance(new(width, height), PlatformUtility.CanvasSize), 0, 0.01);
    }

    [Theory]
    [InlineData("in", "IN")]
    [InlineData("", "UNKNOWN")]
    public void TheCountryAndTheMonthsIgnoreTheLocale(string country, string expected)
    {
        // Turkish uppercases i to a dotted İ, which would spoil the code `IN`.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        using var run = new TestRun(new TestHost { Device = new("tr", country, "", "") });
        Assert.Equal((expected, "Dec"), (PlatformUtility.CountryCode, PlatformUtility.GetMonthName(12)));
    }

    [Fact]
    public void TheBannerHeightIsAskedForUntilThereIsOne()
    {
        using var run = new TestRun();
        // Zero counts as no answer and is asked again; 75 is then kept, so the 90 is never
        // fetched.
        PlatformUtility.SetBannerHeightSource(new Queue<int>([0, 75, 90]).Dequeue);
        Assert.Equal([0f, 75f, 75f], Enumerable.Range(0, 3).Select(_ => PlatformUtility.BannerHeight).ToList());
    }

    [Fact]
    public void TheMessageLogKeepsTheLatestHundred()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var run = new TestRun();
        var changes = 0;
        LogManager.OnValueChange += () => changes++;
        Assert.Equal("", LogManager.GetMessageText());

        LogManager.Log("first", debug: true);
        Assert.Equal("09:30:00 first", LogManager.GetMessageText());
        // With `first` already logged, the hundredth message makes 101 entries and pushes the
        // oldest out.
        for (var i = 1; i <= 100; i++)
            LogManager.Log($"message {i}", debug: false);

        Assert.Equal((100, "message 1"), (LogManager.GetMessageList().Length, LogManager.GetMessageList()[0].Message));
        // Listeners hear of all 101 messages, but the run's own log receives just the one sent
        // with `debug` set.
        Assert.Equal((101, "first"), (changes, Assert.Single(run.Logged).Message));
    }
}
