/*
 * Tests the settings box: its switches, the choice of language, the support mail and the privacy
 * policy. OpenSettings brings up the box from home, and Choose goes on from there to pick a
 * language and return home. Tests of saved settings restart the game and read the values again,
 * while the link tests inspect the address that the test host recorded.
 */
namespace Tavolin.Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesAreKept()
    {
        using var run = OpenSettings(GameRun.AtHome());
        run.TapText("Music");
        run.TapText("Notifications");
        run.Settle().Screenshot("settings");

        // A kill leaves no orderly exit, so each switch must be stored when it is tapped.
        using var next = OpenSettings(run.Restart(kill: true));
        // The two tapped switches are off and the untouched one between them is still on.
        Assert.Equal([false, true, false], next.OpenBox!.FindAll<Toggle>().Select(toggle => toggle.IsOn));
        Assert.False(ControlSound.Instance.MusicEnable || ControlNotification.Instance.NotificationEnable);
    }

    [Fact]
    public void PlayingInFrenchLeavesTheEnglishProgressUntouched()
    {
        // Unlock counts from 0, so 7 appears as "Level 8". French has its own progress and starts
        // at level 1.
        using var run = GameRun.AtHome(new GameSetup { Unlock = 7 });
        Choose(run, "Language", "FRANÇAIS");
        Assert.True(run.Shows("Niveau 1"));
        run.StartLevel().WinLevel();

        using var next = run.Restart();
        Assert.True(next.Shows("Niveau 2"));
        // The button is now looked up by its French label, which also shows that the language
        // outlived the restart.
        Choose(next, "Langue", "ENGLISH");
        Assert.True(next.Shows("Level 8"));
    }

    [Fact]
    public void TheSupportMailReadsWholeWhateverTheDeviceIsCalled()
    {
        // The names hold characters that have a meaning in an address, so each must be escaped to
        // arrive whole.
        var host = new TestHost { Device = new DeviceInfo("en", "US", "A&B #2?cc=x", "Système 100%") };
        using var run = OpenSettings(GameRun.AtHome(new GameSetup { Host = host, Unlock = 4 }));
        run.TapText("Support");

        // Splitting comes before unescaping: an unescaped "&", "?" or "#" from the device names
        // would produce more than the three expected parts.
        var parts = Assert.Single(host.OpenedLinks).AbsoluteUri.Split('?', '&', '#');
        // The body starts with ten line breaks, leaving room to write, and Unlock 4 is reported as
        // level 5.
        var body = "body=" + new string('\n', 10) + $"""
            Please don't delete the important info below!
            System Version:Système 100%
            Model:A&B #2?cc=x
            Screen:540X960
            Game Mode:Normal Mode
            Level:5
            Level Language:English
            APP Version:{PlatformUtility.VersionName}
            """;
        Assert.Equal(
            ["mailto:support@pelloran.example", "subject=Pelloran Support", body.ReplaceLineEndings("\r\n")],
            parts.Select(Uri.UnescapeDataString));
        Assert.IsType<PopBoxSettings>(run.OpenBox);
    }

    [Theory]
    [InlineData("", "^file:.*/privacy.html$")]
    [InlineData("help.example", "^https://help.example/support/Brindle/Fennick/policy.html$")]
    public void ThePrivacyPolicyOpens(string supportHost, string address)
    {
        using var run = OpenSettings(GameRun.AtHome(new GameSetup { Config = config => config.links.supportHost = supportHost }));
        run.TapText("Privacy Policy");
        Assert.Matches(address, Assert.Single(run.Host.OpenedLinks).AbsoluteUri);
    }

    private static GameRun OpenSettings(GameRun run)
    {
        run.Tap(CanvasMain.Instance.rectSettings);
        run.WaitForBox<PopBoxSettings>();
        return run;
    }

    private static void Choose(GameRun run, string button, string language)
    {
        OpenSettings(run).TapText(button);
        var box = run.WaitForBox<PopBoxLanguage>();
        run.TapText(language);
        var row = Assert.Single(box.FindAll<LanguageButton>(), row => row.isCurrent);
        // The tick is looked for in the box that is open after settling. It must be fully drawn
        // and lie on the row marked as current.
        var tick = run.Settle().Settle().OpenBox!.FindAll<Image>().Single(image => image.Sprite == Art.IconTick);
        Assert.True(run.IsVisible(tick) && tick.FillAmount == 1 && row.CanvasRect.Contains(tick.CanvasPosition));
        run.Press(Key.Escape);
        run.Settle();
    }
}
