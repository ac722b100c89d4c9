/*
 * Checks which analytics events are written, with which parameters, and under which conditions
 * they are held back. The tests call the logging methods or play the game, then read the client's
 * file back. Events turns each JSON line of that file into a short text such as
 * "VideoSource|source=ExtraCoin", so a whole sequence can be compared at once.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Tavolin.Manage.FlurryAnalyticsManager;

namespace Tavolin.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_have_their_names_parameters_and_gates()
    {
        using var game = GameRun.AtHome();
        // Starting the game writes events of its own; this count lets the comparison begin after
        // them.
        var earlier = Events(game).Length;
        // Levels are passed from zero and reported from one, so 79 becomes 80, the last in the
        // range. The next three calls fall outside the range, the mode or the language and write
        // nothing.
        LogLevelUseProps(GameMode.Normal, 79, LanguageId.English, propsDict[GameItemType.Hint]);
        LogLevelUseProps(GameMode.Normal, 80, LanguageId.English, Props.Boost1);
        LogLevelUseProps(GameMode.Bible, 0, LanguageId.English, Props.Boost1);
        LogLevelUseProps(GameMode.Normal, 0, LanguageId.French, Props.Boost1);
        LogLevelPassed(GameMode.Normal, 94);
        LogLevelPassed(GameMode.Bible, 95);
        LogLevelPassed(GameMode.DailyChallenge, 3);
        LogLevelTestPlayer(ContrastStrategy.LevelMode.Stacks);
        // A line break and quotes in a value must be escaped in the file, or reading it line by
        // line would break here.
        LogTapAdsIcon("two\n\"lines\"");
        LogVideoSource(RewardRequestSource.BonusCollect);

        Assert.Equal(
            [
                "LevelUseProps[1-80]|80=Boost2", "NormalLevelPassed_US|group1=95", "BibleLevelPassed_US|group2=96",
                "ChallengeLevelPassed_US", "LevelTestPlayer |which=stacks", "TapAdsIcon|pkg=two\n\"lines\"",
                "VideoSource|source=ExtraCoin",
            ],
            Events(game)[earlier..]);
        Assert.Equal(
            "Event name: VideoSource, Param name: source, Param value: ExtraCoin", LogManager.GetMessageList()[^1].Message);
    }

    [Fact]
    public void The_page_events_are_sent_once_per_install_and_no_key_is_written()
    {
        // Two starts of one installation, yet each page event may appear only once.
        using var game = GameRun.FirstStart().Restart();
        Assert.Equal(["PageLoading", "PageGame"], Events(game).Where(line => line.StartsWith("Page", StringComparison.Ordinal)));

        // Both the event file and the log are searched, since a key could slip into either.
        var written = Read(game, AnalyticsClient.FileName) + Read(game, Platform.Log.FileName);
        Assert.DoesNotContain(GameConfig.Current.analytics.iosKey, written);
        Assert.DoesNotContain(GameConfig.Current.analytics.androidKey, written);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(LanguageId.French)]
    [InlineData(LanguageId.English)]
    public void The_experiments_report_only_in_the_language_that_they_are_switched_on_for(LanguageId? language)
    {
        // The switch is set before the start because some of the reports are made while the game
        // starts.
        using var game = GameRun.FirstStart(new() { BeforeStart = _ => ContrastStrategy.Switches.ReportingLanguage = language });
        ContrastStrategy.LogLevelPassed(GameMode.Normal, 0);
        ContrastStrategy.LogFullAds();
        ContrastStrategy.LogRewardStyle();
        game.UseUpVideo();

        string[] reports =
        [
            "LevelTestPlayer |which=our", "UserRewardContrast|source=OldButton", "LevelTestOurPassed|group1=1",
            "LevelTestLayoutPassed|group1=1", "LevelTestFullAds|which=our", "NewDoubleReward|source=OldButton",
            "LevelTestVideoAds|which=our",
        ];
        // Having no reporting language silences the experiments just as another language does.
        Assert.Equal(
            language == LanguageId.English ? reports : [],
            Events(game).Where(line => line.Contains("LevelTest") || line.Contains("Reward")));
    }

    [Fact]
    public void An_event_before_the_start_and_a_second_start_are_refused()
    {
        using var run = new TestRun();
        // The shared beginning of both messages covers the two errors that follow: an event before
        // the start and the second start.
        run.ExpectError("FlurryAnalyticsManager");
        LogTapNormal();
        Initialize("a", "b");
        Initialize("a", "b");
        LogTapBible();

        // The refused event is dropped and not sent later, and the second start does not disturb
        // the first.
        Assert.Equal(["TapBible"], Events(run));
        Assert.Equal(
            ["FlurryAnalyticsManager uninitialized.\nEventName: TapNormal", "FlurryAnalyticsManager initialized."],
            run.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    /// <summary>
    /// The cast is needed to reach Files through the interface of the host.
    /// </summary>
    private static string Read(TestRun run, string file) =>
        Encoding.UTF8.GetString(((IHost)run.Host).Files.Read(Path.Combine(run.Host.DataFolder, file)));

    /// <summary>
    /// The final line break is trimmed, since an empty last line could not be parsed. An event
    /// without parameters gives its bare name.
    /// </summary>
    private static string[] Events(TestRun run) =>
    [
        .. Read(run, AnalyticsClient.FileName).TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!).Select(line =>
            line["event"] + string.Concat(line["params"]?.AsObject().Select(pair => $"|{pair.Key}={pair.Value}") ?? [])),
    ];
}
