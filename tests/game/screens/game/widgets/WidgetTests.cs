/*
 * Covers single widgets: localized text, the normal button with its video badge, the progress bar
 * and rows that switch off outside a band. Each test builds its widget under a fresh run's root
 * and reads its state after a tap, a language change or some time.
 */
using Tavolin.Tests.Storage;

namespace Tavolin.Tests.Screens;

public sealed class WidgetTests
{
    [Fact]
    public void ATextKeepsItsValuesAcrossKeysAndLanguagesUntilItBecomesLiteral()
    {
        using var run = new StorageRun();
        // The second key is set without values, so the "7" given with the first must carry over
        // and yield "Niveau 7".
        var text = run.Root.Add(new PopBoxTextNormal()).SetTextKey("Settings", ["7"]).SetTextKey("Level");
        run.Frame();

        ControlLocalization.Instance.ChangeLanguage(LanguageId.French);
        Assert.Equal("Niveau 7", text.Value);

        text.SetText("As it is");
        ControlLocalization.Instance.ChangeLanguage(LanguageId.Spanish);
        Assert.Equal("As it is", text.Value);
    }

    [Fact]
    public void ADisabledButtonIsGreyAndDeafAndAnEnabledOneClicksOnce()
    {
        using var run = new StorageRun();
        // The click sound is checked at the end, so the sound control has to be in the tree before
        // the taps.
        run.Root.Add(new ControlSound());
        var clicks = 0;
        var button = run.Root.Add(new ButtonNormal()).SetSpriteType(ButtonNormal.Secondary).SetOnClick(() => clicks++);

        button.Interactable = false;
        run.Tap(button);
        Assert.Equal((ThemedArt.ButtonGrey, 0), (button.Sprite?.Name, clicks));

        button.Interactable = true;
        run.Tap(button);
        Assert.Equal((ThemedArt.ButtonBlue, 1), (button.Sprite?.Name, clicks));
        Assert.Equal(["ButtonClick"], run.Host.Audio.Heard);
    }

    [Fact]
    public void AVideoBadgeThatIsShownWhileItShrinksAwayStays()
    {
        using var run = new TestRun();
        var button = run.Root.Add(new ButtonNormal());

        button.HideAd();
        // A tenth of a second leaves the badge partly shrunk. Showing it now must cancel the
        // hiding, or it would be switched off later.
        run.Advance(0.1f);
        button.ShowAd();
        run.Advance(1);

        Assert.Equal((true, 1), (button.imageAd.Active, button.imageAd.Scale));
    }

    [Fact]
    public void AProgressBarTakesTimeByTheDistanceItCovers()
    {
        using var run = new TestRun();
        var done = false;
        var bar = run.Root.Add(new ProgressBar()).SetProgress(0.2f).SetOnProgressComplete(() => done = true);

        bar.ToProgress(0.6f);

        // Going from 0.2 to 0.6 covers 0.4 of the bar and takes one second.
        Assert.Equal(1, run.Until(() => done), 0.02f);
        Assert.Equal(0.6f, bar.imageProgress.FillAmount);
    }

    [Theory]
    [InlineData(540, true)]
    [InlineData(560, false)]
    [InlineData(-140, true)]
    [InlineData(-160, false)]
    public void ARowIsActiveWhileAnyOfItLiesInTheBand(float y, bool isActive)
    {
        using var run = new TestRun();
        var row = run.Root.Add(new Node(500, 100) { Y = y });
        var content = row.Add(new Node());
        // The band is 600 high around 200, so it spans -100 to 500. A row 100 high at 540 reaches
        // down to 490 and overlaps it; at 560 it ends at 510 and does not. At -140 its top is at
        // -90, inside, and at -160 it is at -110, outside.
        row.Add(new ScrollUIAutoActive(content)).Init(600, 200 * Stage.CanvasScale);

        run.Frame();

        Assert.Equal(isActive, content.Active);
    }
}
