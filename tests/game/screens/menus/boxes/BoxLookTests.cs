/*
 * Opens each kind of pop-up box inside a level, for pairs of language and theme, and checks that
 * its texts can be read. Show closes the box before, opens the next with the data it needs and
 * passes it to Check, which takes a screenshot and examines the texts inside the frame. Boxes that
 * change after opening are checked a second time, and those that depend on a video are shown again
 * once videos are used up.
 */
namespace Tavolin.Tests.Screens;

public sealed class BoxLookTests
{
    /// <summary>Every language and every theme at least once, in pairs that change as both lists go round.</summary>
    public static TheoryData<LanguageId, int> LanguagesAndThemes =>
    [
        .. Enumerable.Range(0, Math.Max(Shipped.Languages.Length, Shipped.Themes.Length))
            .Select(i => (Shipped.Languages[i % Shipped.Languages.Length], Shipped.Themes[i % Shipped.Themes.Length].index)),
    ];

    [Theory]
    [MemberData(nameof(LanguagesAndThemes))]
    public void EveryBoxReadsWholeInEveryLanguage(LanguageId language, int theme)
    {
        // A language with fewer levels is capped at its last one: a last level of 8 gives 8, not
        // 11.
        var setup = new GameSetup { Language = language, Theme = theme, Unlock = Math.Min(11, Shipped.LastLevel(language)) };
        // The stored notice gives the update box its texts; without a document that box is an
        // empty frame and would fail as bare.
        using var run = GameRun.AtHome(setup with { Store = () => UpdateNotice.Store(UpdateNotice.Suggested) });
        run.Press(Key.Escape);
        run.Settle().StartLevel();
        var word = run.SubLevel.wordExists[0].content;

        foreach (var key in Enum.GetValues<PopBoxEnum>())
        {
            var box = Show(key, "", key switch
            {
                PopBoxEnum.Dictionary => word,
                PopBoxEnum.ItemVideo => GameItemType.Hint,
                _ => null,
            });
            (box as PopBoxRate)?.GenerateFiveStarUI();
            (box as PopBoxCheckin)?.OnClickButtonGift(0);
            if (box is PopBoxRate or PopBoxCheckin or PopBoxGuideIce)
                Check($"{key}-later");
        }

        Show(PopBoxEnum.FreeCoins, "-claim", true);
        run.UseUpVideo();
        Show(PopBoxEnum.FreeCoins, "-claim-novideo", true);
        Show(PopBoxEnum.AskMean, "-novideo", null);

        PopBox Show(PopBoxEnum key, string form, object? data)
        {
            // One box at a time: the open one is closed first, so that Check measures the new box.
            if (run.OpenBox is not null)
                run.Main.CanvasBack();
            var box = run.Settle().ShowBox(key, data);
            Check($"{key}{form}");
            return box;
        }

        void Check(string name)
        {
            run.Settle().Settle().Screenshot($"box-{language}-{theme}-{name}");
            // Limits the check to texts in the box's own frame, leaving out the level behind it.
            var frame = run.OpenBox!.FindAbove<PopBoxContent>()!;
            var texts = run.VisibleTexts.Where(text => text.IsUnder(frame)).ToList();
            Assert.True(texts.Count >= 2, $"{name} is bare.");
            Assert.All(texts, text =>
            {
                // A brace left in a text means a placeholder such as {0} was not filled in.
                Assert.DoesNotMatch("TEXT ERROR|[{}]", text.Value);
                Assert.False(text.Overflows, $"{name}: \"{text.Value}\" overflows.");
                Assert.True(text.FittedFontSize >= 30, $"{name}: \"{text.Value}\" is too small.");
                // The union equals the button's own rectangle only when the label lies wholly
                // inside it.
                if (text.FindAbove<ButtonNormal>() is { } button)
                    Assert.Equal(button.CanvasRect, button.CanvasRect.Union(text.CanvasRect));
            });
        }
    }
}
