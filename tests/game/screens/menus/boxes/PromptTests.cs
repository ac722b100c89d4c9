/*
 * Tests the boxes that ask the player for something: to update, to rate, to finish a tutorial or
 * to skip a level. Each test opens its box, either through ShowBox or by storing a document before
 * the game starts, answers it by button or Escape, and checks what was saved, paid or opened
 * outside the game. Links are recorded by the test host, so counting them shows how often the
 * store was opened.
 */
namespace Tavolin.Tests.Screens;

public sealed class PromptTests
{
    [Fact]
    public void AForcedUpdateLeadsOnlyToTheStore()
    {
        using var run = GameRun.AtHome(new GameSetup { Store = () => UpdateNotice.Store(UpdateNotice.Forced) });
        var box = run.WaitForBox<PopBoxAppUpdate>();
        run.Screenshot("forced-update");
        // Escape and the two taps must do nothing. The taps go to positions, because the box
        // covers the buttons that lie there.
        run.Press(Key.Escape);
        run.Tap(CanvasMain.Instance.rectSettings.CanvasRect.Center);
        run.Tap(CanvasButtonShop.Instance.buttonShop.CanvasRect.Center);
        run.TapText("Update");

        Assert.Same(box, run.Settle().OpenBox);
        // CanTap is the condition here: exactly one button in the whole game may be tappable, even
        // after the store was opened.
        Assert.Single(run.Root.FindAll<Button>(), run.CanTap);
        Assert.False(run.Stage.QuitRequested);
        // The "&" and "=" inside the id must stay escaped as %26 and %3D, or the rest would be
        // read as another parameter.
        Assert.EndsWith("id=example.next%26x%3D1", Assert.Single(run.Host.OpenedLinks).AbsoluteUri);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADocumentTheUpdateBoxIsAnEmptyFrameThatCloses(bool byEscape)
    {
        // No document is stored, so the box has no texts to show but must still offer a way out.
        using var run = GameRun.AtHome();
        Assert.Null(run.Main.ConfigOnline);
        run.ShowBox(PopBoxEnum.AppUpdate);
        var close = Assert.Single(run.Settle().Root.FindAll<Button>(), run.CanTap);
        if (byEscape)
            run.Press(Key.Escape);
        else
            run.Tap(close);

        Assert.Null(run.Settle().OpenBox);
        Assert.True(ControlInput.EscapeEnable);
        Assert.Empty(run.Host.OpenedLinks);
        Assert.True(run.CanTap(CanvasMain.Instance.rectSettings));
    }

    [Fact]
    public void ACachedForcedUpdateWithoutItsTextsNoLongerLocksThePlayerOut()
    {
        // The document names a version but has no texts for the box. It is read during the start,
        // so the expected error must be announced in BeforeStart.
        using var run = GameRun.AtHome(new GameSetup
        {
            Store = () => DataManager.SaveData(FileManager.Prefs.configOnLineCache, """{"Update":{"Current_Version":120}}"""),
            BeforeStart = run => run.ExpectError("cached online document is refused"),
        });

        // The document is refused as a whole: no box opens and none of it is kept as the online
        // configuration.
        Assert.Equal((null, null), (run.Settle().OpenBox, run.Main.ConfigOnline));
        Assert.True(ControlInput.EscapeEnable && run.CanTap(CanvasMain.Instance.rectSettings));
    }

    [Fact]
    public void TextsFromTheServerAreFittedToTheUpdateBox()
    {
        // 57 words of 6 letters and 56 spaces make a text of 398 characters, used for the title
        // and both buttons as well as the content.
        var words = string.Join(' ', Enumerable.Repeat("Update", 57));
        var texts = string.Join(',', new[] { "Title", "Content", "ButtonUpdate", "ButtonLater" }.Select(node => $$"""
            "{{node}}": { "US": "{{words}}" }
            """));
        // With two dollar signs only double braces insert a value; single ones belong to the JSON.
        var document = $$"""{ "Update": { "Current_Version": {{UpdateNotice.Suggested}}, "Popup": { {{texts}} } } }""";
        using var run = GameRun.AtHome(new GameSetup
        {
            Store = () => DataManager.SaveData(FileManager.Prefs.configOnLineCache, document),
        });

        var box = run.WaitForBox<PopBoxAppUpdate>();
        run.Settle().Screenshot("update-long-texts");
        // Text in a scrolling view is left out, since it may be longer than its view.
        var labels = box.FindAll<Text>().Where(text => text.Value.Length > 0 && text.FindAbove<ScrollingText>() is null);
        Assert.All(labels, label => Assert.False(label.Overflows, label.Value));
        Assert.All(box.FindAll<Button>(), button => Assert.True(run.CanTap(button)));
    }

    [Fact]
    public void ASuggestedUpdateGivesWayToTheDailyGift()
    {
        var setup = new GameSetup { GiftTaken = false, Store = () => UpdateNotice.Store(UpdateNotice.Suggested) };
        using var run = GameRun.AtHome(setup);
        run.TapText("Later");
        Assert.True(run.CanTap(run.WaitForBox<PopBoxCheckin>().Find<GiftBox>()!));
    }

    /// <summary>
    /// With no star chosen the button does nothing: the box stays, and nothing is stored. Three
    /// stars close it and store the rating; five also open the store page.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, true, 0)]
    [InlineData(5, true, 1)]
    public void AnyRatingEndsTheAskingAndFiveStarsOpenTheStore(int stars, bool isRated, int pages)
    {
        using var run = GameRun.AtHome();
        var box = run.ShowBox(PopBoxEnum.Rate);
        // The box's first buttons are the stars in ascending order, so three stars means index 2.
        if (stars > 0)
            run.Tap(box.FindAll<Button>()[stars - 1]);
        run.Settle();
        Assert.Equal(stars, box.FindAll<Image>().Count(image => image.Sprite == Art.Star && run.IsVisible(image)));
        run.Tap(box.Find<ButtonNormal>()!);

        Assert.Equal(isRated, run.OpenBox is null);
        Assert.Equal(isRated, run.Host.Stored("game_rate.txt") is not null);
        Assert.Equal(pages, run.Host.OpenedLinks.Count);
    }

    [Fact]
    public void TheFiveStarFormPaysOnceAndNotForLater()
    {
        using var run = GameRun.AtHome(new GameSetup { Coins = 0 });
        var box = (PopBoxRate)run.ShowBox(PopBoxEnum.Rate);
        box.GenerateFiveStarUI();
        // In this form the five star buttons can no longer be tapped.
        Assert.DoesNotContain(box.FindAll<Button>().Take(5), run.Settle().CanTap);
        Assert.True(run.Shows($"+{Economy.RateReward}") && run.Shows("Later"));
        run.TapText("Later");
        // "Later" pays nothing and stores no rating, so the player can be asked again.
        Assert.Equal((0, null), (run.Settle().Main.GetGold(), run.Host.Stored("game_rate.txt")));

        box = (PopBoxRate)run.ShowBox(PopBoxEnum.Rate);
        box.GenerateFiveStarUI();
        run.Settle().Tap(box.Find<ButtonNormal>()!);
        // Calls the reward directly after the tap, as a second answer would; coins and link must
        // still count once.
        box.RateWithReward();
        Assert.Equal((Economy.RateReward, 1), (run.Main.GetGold(), run.Host.OpenedLinks.Count));
    }

    [Fact]
    public void OnlyGotItEndsTheIceTutorial()
    {
        using var run = GameRun.InLevel(6);
        // The tutorial is marked as pending by hand, so the test can tell whether closing the box
        // clears it.
        DataManager.SaveGuideInfo(GuideType.HintIce, GameMode.Normal);
        run.ShowBox(PopBoxEnum.GuideIce);
        run.Press(Key.Escape);
        Assert.Equal(GuideType.HintIce, DataManager.LoadGuideInfo(GameMode.Normal));

        run.Settle().ShowBox(PopBoxEnum.GuideIce);
        run.TapText("Got it");
        Assert.Equal(GuideType.None, DataManager.LoadGuideInfo(GameMode.Normal));
    }

    [Fact]
    public void SkipSolvesTheBoardAndCancelDoesNot()
    {
        using var run = GameRun.InLevel(0);
        run.ShowBox(PopBoxEnum.SkipLevel);
        run.TapText("Cancel");
        Assert.Equal(0, ControlGame.Instance.GetRemovedCount());

        run.Settle().ShowBox(PopBoxEnum.SkipLevel);
        run.TapText("Skip");
        // A level can have several boards, so solving one either wins the level or moves on to the
        // next board.
        Assert.True(ControlGame.Instance.GetGameCore()!.IsWin || ControlGame.Instance.GetCurrentSubLevelIndex() > 0);
    }
}
