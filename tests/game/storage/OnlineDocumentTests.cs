/*
 * Checks how a configuration document fetched over HTTP is judged, cached and read for app
 * updates. Download passes its text to a callback, and Adopt checks that text, falls back to the
 * cached copy when it gets null or refuses the text, and returns the object that the Get functions
 * read. The tests feed this from a local server, from a copy planted in the preferences, and with
 * no address at all.
 */
using System.Text.Json.Nodes;
using Tavolin.Configure;
using static Tavolin.Configure.ConfigOnlineParse;

namespace Tavolin.Tests.Storage;

public sealed class OnlineDocumentTests
{
    /// <summary>
    /// Version 7 is accepted without a Popup, while the rows below with 108 or 120 and missing
    /// prompt texts are refused. The number also tells the fallback apart from the 120 in Fresh.
    /// </summary>
    private const string Cached = """{"Update":{"Current_Version":7}}""";
    private const string Fresh = """
        {"Update":{"Current_Version":120,"Popup":{"Title":{"US":"New"},"Content":{"US":"Get it"},"ButtonUpdate":{"US":"Go"}}}}
        """;

    /// <summary>
    /// A row gives the server's status and body, extra length, the version in force afterwards and
    /// a part of the logged error. A null body means that no answer comes, and a null error means
    /// that the document is accepted.
    /// </summary>
    [Theory]
    [InlineData(200, Fresh, 0, 120, null)]
    [InlineData(200, null, 0, 7, "Request timeout.")]
    [InlineData(500, Fresh, 0, 7, "HTTP 500")]
    [InlineData(200, Fresh, OnlineDocument.SizeLimit, 7, "buffer")]
    [InlineData(200, "<html>Sign in to our network</html>", 0, 7, "not a JSON object")]
    [InlineData(200, "[1]", 0, 7, "not a JSON object")]
    [InlineData(200, """{"Update":{"NewAppID":"\ud800"}}""", 0, 7, "not a JSON object")]
    [InlineData(200, """{"Update":{"a":1,"a":2}}""", 0, 7, "not a JSON object")]
    [InlineData(200, """{"Update":{"Current_Version":120}}""", 0, 7, "has no Title")]
    [InlineData(200, """{"Update":{"Current_Version":108,"Popup":{"Title":{"US":"New"}}}}""", 0, 7, "has no Content")]
    [InlineData(200, """{"Update":{"Current_Version":120,"Popup":{"Title":{"US":"New","FR":7}}}}""", 0, 7, "Title for FR")]
    [InlineData(200, """{"Update":{"Current_Version":120,"Popup":{"Title":{"US":"\u0007"}}}}""", 0, 7, "Title for US")]
    [InlineData(200, """{"Update":{"Current_Version":120,"Popup":{"Title":{"US":" ","FR":"Neuf"}}}}""", 0, 7, "no text for US")]
    [InlineData(200, """{"Update":{"Current_Version":-3}}""", 0, 7, "not a whole number")]
    [InlineData(200, """{"Update":{"Current_Version":"1e3"}}""", 0, 7, "not a whole number")]
    [InlineData(200, """{"Update":{"Current_Version":1,"NewAppID":["a"]}}""", 0, 7, "app is not named")]
    [InlineData(200, """{"Update":[]}""", 0, 7, "update is not an object")]
    public void OnlyAGoodAnswerReplacesTheCachedDocument(int status, string? body, int padding, int version, string? logged)
    {
        // PadRight takes a total width, so 0 adds nothing to these bodies and SizeLimit makes
        // Fresh one character too long. Trailing spaces are still valid JSON, which leaves the
        // size as the only ground for refusal.
        using var server = new LoopbackServer(status, body?.PadRight(padding + 1));
        using var network = new SocketsHttpHandler { UseProxy = false };
        using var run = new StorageRun(new TestHost { Network = network });
        // This has to come before the download, or a refused answer would have no cached version 7
        // to fall back on.
        OnlineDocument.Adopt(Cached);
        GameConfig.Current.links.onlineConfigFolder = server.Address + "/live/";
        if (logged is not null)
            run.ExpectError(logged);

        // The server answers in real time, so game time stands still unless it is to run out.
        run.FrameTime = body is null ? 0.1f : 0;
        JsonObject? document = null;
        var routine = run.Root.StartRoutine(OnlineDocument.Download(text => document = OnlineDocument.Adopt(text)));
        var seconds = run.Until(() =>
        {
            // Gives the socket a real millisecond per frame to make progress.
            Thread.Sleep(1);
            return !routine.IsRunning;
        });

        Assert.Equal(version, GetNewVersion(document));
        // Adopt(null) reads the cache, so a good answer must have replaced the copy there and a
        // bad one must have left it alone.
        Assert.Equal(version, GetNewVersion(OnlineDocument.Adopt(null)));
        if (logged is not null)
            Assert.Contains(logged, Assert.Single(run.Logged).Message);
        // At 0.1 s a frame, the range from 4 to 4.2 allows a four-second timeout to be noticed up
        // to two frames late.
        if (body is null)
            Assert.InRange(seconds, 4, 4.2);
        else
            Assert.Equal("GET /live/pelloran_config.json HTTP/1.1", server.Request);
    }

    /// <summary>
    /// A version of 0 marks a copy that must be refused, which leaves no version to read.
    /// </summary>
    [Theory]
    [InlineData("""{"Update":{"Current_Version":120}}""", 0)]
    [InlineData("""{"Update":{"Current_Version":"108","Popup":{"Title":{"US":"New"}}}}""", 0)]
    [InlineData(Cached, 7)]
    public void ACachedCopyIsCheckedAgainWhenItIsRead(string cached, int version)
    {
        using var run = new StorageRun();
        // Writes the preference directly, since Adopt would not have let the first two texts into
        // the cache.
        DataManager.SaveData(FileManager.Prefs.configOnLineCache, cached);
        if (version == 0)
            run.ExpectError("cached online document is refused");

        Assert.Equal(version, GetNewVersion(OnlineDocument.Adopt(null)));
        Assert.Equal(version == 0, run.Logged.Any(entry => entry.Message.Contains("refused", StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutAnAddressThereIsNoRequestAndNoDocument()
    {
        using var run = new StorageRun();
        // The starting text is neither null nor a document, so the null below proves that the
        // callback ran. No frame is run in between, so it must run within StartRoutine.
        var downloaded = "not asked";
        run.Root.StartRoutine(OnlineDocument.Download(text => downloaded = text));

        Assert.Null(downloaded);
        Assert.Null(OnlineDocument.Adopt(downloaded));
        Assert.Empty(run.Logged);
    }

    /// <summary>
    /// The gap decides: against 120, build 115 is 5 behind and gets nothing, 114 (6) and 110 (10)
    /// get a suggestion, and 109 (11) is forced. The version is put into Fresh as raw JSON, so a
    /// quoted number arrives as text and still counts, while "soon" and an array give None. In the
    /// last row, -2147483648 - 100 would wrap to 2147483548 in int arithmetic and look far behind.
    /// </summary>
    [Theory]
    [InlineData("120", 121, AppUpdateType.None)]
    [InlineData("120", 115, AppUpdateType.None)]
    [InlineData("120", 114, AppUpdateType.SuggestUpdate)]
    [InlineData("\"120\"", 110, AppUpdateType.SuggestUpdate)]
    [InlineData("120", 109, AppUpdateType.ForceUpdate)]
    [InlineData("\"soon\"", 1, AppUpdateType.None)]
    [InlineData("[120]", 1, AppUpdateType.None)]
    [InlineData("-2147483648", 100, AppUpdateType.None)]
    public void TheUpdateDependsOnHowFarBehindTheBuildIs(string version, int installed, AppUpdateType expected) =>
        Assert.Equal(expected, GetAppUpdateType(JsonNode.Parse(Fresh.Replace("120", version))!.AsObject(), installed));

    [Fact]
    public void PromptTextsFallBackToTheDefaultRegionAndTheAppIdIsEscaped()
    {
        using var run = new StorageRun(language: LanguageId.French);
        // French has its own title, but its empty content must fall back to US. ButtonUpdate is a
        // plain text instead of a table of regions and the later button is missing, so both read
        // as null.
        var document = OnlineDocument.Adopt("""
            {"Update": {"NewAppID": "a.b&next=/x#y", "Popup": {
                "Title": {"US": "New", "FR": "Nouveau"}, "Content": {"US": "Get it", "FR": ""}, "ButtonUpdate": "flat"}}}
            """);

        Assert.Equal(("Nouveau", "Get it"), (GetPopupTitle(document), GetPopupContent(document)));
        Assert.All([GetPopupButtonUpdate(document), GetPopupButtonLater(document), GetPopupTitle(null)], Assert.Null);
        // The characters &, =, / and # become %26, %3D, %2F and %23 while the dot stays, so the
        // whole name remains one id parameter.
        Assert.Equal(
            "https://store.pelloran.example/store/apps/details?id=a.b%26next%3D%2Fx%23y",
            PlatformUtility.GetStoreUrl(GetNewAppId(document)));
    }
}
