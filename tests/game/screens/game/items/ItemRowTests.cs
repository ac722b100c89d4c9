/*
 * Checks the row of buttons under the board: their places, the stock or price they show, the
 * jiggle that draws attention to an item, and when the video and skip buttons are offered. Each
 * test starts a level with a chosen stock or progress, changes stored values through DataManager
 * or the CanvasGameButton layer, and lets the run settle before it reads the row, because the
 * buttons need frames to follow.
 */
namespace Tavolin.Tests.GameScreen;

public sealed class ItemRowTests
{
    [Fact]
    public void The_buttons_keep_their_places_and_show_stock_or_price()
    {
        using var run = GameRun.InLevel(4, new() { Items = 0 });
        var row = run.Row;
        Node[] buttons = [row.buttonBonus, row.buttonVideo, row.itemShuffle, row.itemHint, row.itemMagnifier];
        // Canvas positions count from the middle with Y upwards, and the conversion gives
        // distances from the top left of a 1080 by 1920 screen. X -410 becomes 540 - 410 = 130,
        // and Y -800 becomes 960 + 800 = 1760.
        Assert.Equal(
            [new(130, 1760), new(335, 1760), new(540, 1760), new(745, 1760), new Vector2(950, 1760)],
            buttons.Select(button => new Vector2(540 + button.CanvasPosition.X, 960 - button.CanvasPosition.Y)));

        DataManager.SaveResetCount(99);
        // One more than the label can show: 99 is written out and 100 becomes "99+". The hint
        // keeps its stock of 0 and shows its price.
        DataManager.SaveMagnifierCount(100);
        run.Settle().Inspect("row");
        var texts = run.VisibleTexts.Where(text => text.IsUnder(row));
        var hint = $"{Economy.PriceOf(GameItemType.Hint)}";
        Assert.Equal(["0", $"+{Economy.Video}", "99", hint, "99+"], texts.Select(text => text.Value));
    }

    [Fact]
    public void With_the_banner_the_row_lies_between_it_and_the_largest_board()
    {
        using var run = GameRun.InLevel(24, new() { Items = 0, Theme = 2 });
        DataManager.SaveHintCount(3);
        run.Settle().Inspect("row-banner");
        // Invisible or fully transparent images cover nothing, so they do not count.
        var covered = run.Row.FindAll<Image>().Where(image => run.IsVisible(image) && image.ColorAlpha > 0);
        // The top edge must be at 1550 or lower and the bottom edge no lower than 1790, both
        // measured from the top. An image 100 high may therefore start at 1690 at most.
        Assert.All(covered, image => Assert.InRange(960 - image.CanvasRect.Max.Y, 1550, 1790 - image.CanvasRect.Size.Y));

        ControlAds.Instance.SetBannerVisibility(false);
        Assert.Equal(960 - 1760, run.Settle().Row.itemHint.CanvasPosition.Y);
    }

    [Fact]
    public void A_replayed_level_shows_the_items_already_earned_and_no_bonus_button()
    {
        // The level is a replay with the tutorials not done, and the store marks shuffle as the
        // one item earned.
        using var run = GameRun.InLevel(1, new()
        {
            Unlock = 4,
            TutorialsDone = false,
            Store = () => DataManager.SaveGameItemEnable(GameItemType.Shuffle, true),
        });

        var row = run.Row;
        Node[] buttons = [row.buttonBonus, row.itemShuffle.button, row.itemHint.button, row.itemMagnifier.button];
        Assert.Equal([false, true, false, false], buttons.Select(run.CanTap));
        // With neither hint nor magnifier available there is nothing to jiggle, and shuffle must
        // not move in their place.
        CanvasGameButton.Instance.RandomHintJiggle();
        run.Frame(3);
        Assert.Equal((0, 0, 0), (row.itemShuffle.X, row.itemHint.X, row.itemMagnifier.X));
    }

    [Fact]
    public void Three_misses_jiggle_the_hint_or_the_magnifier_which_comes_to_rest()
    {
        using var run = GameRun.InLevel(4);
        var row = run.Row;
        run.TraceMiss().TraceMiss().TraceMiss();
        // The choice between the two is random, so either one moving will do.
        run.Until(() => row.itemHint.X != 0 || row.itemMagnifier.X != 0);
        // Starts another jiggle on top of the running one. Both must end at exactly 0, with no
        // offset left behind.
        CanvasGameButton.Instance.RandomHintJiggle();
        run.Advance(0.25f);
        Assert.Equal((0, 0, 0), (row.itemShuffle.X, row.itemHint.X, row.itemMagnifier.X));
    }

    [Fact]
    public void The_video_button_pays_and_is_gone_until_the_next_video_is_ready()
    {
        using var run = GameRun.InLevel(4, new() { Coins = 0 });
        run.Tap(run.Row.buttonVideo);
        run.WatchVideo().Advance(3);
        Assert.Equal((Economy.Video, false), (run.Main.gold, run.CanTap(run.Row.buttonVideo)));
        Assert.True(run.WaitForVideo().Settle().CanTap(run.Row.buttonVideo));
    }

    [Fact]
    public void The_skip_button_follows_its_stored_record_on_the_newest_level_only()
    {
        using var run = GameRun.InLevel(4, new() { Language = LanguageId.French });
        var layer = CanvasGameButton.Instance;
        var showings = 0;
        layer.OnSkipLevelButtonShow += () => showings++;
        // Settles before looking, so every call sees the button after its latest change.
        bool IsOffered() => run.Settle().CanTap(layer.Find<ButtonSkipLevel>()!);
        Assert.False(IsOffered());

        layer.SetSkipLevelButtonEnable(new() { level = 4 });
        Assert.True(IsOffered());
        run.Inspect("skip");
        layer.SetSkipLevelButtonEnable(new() { level = 3 });
        // The record for level 3 does not match the level in play, so the button goes and the
        // number of showings stays at 1.
        Assert.Equal((false, 1), (IsOffered(), showings));

        // The record is for level 4, so level 3 must not offer the skip, and going back to level 4
        // must bring it up again without a new record.
        layer.SetSkipLevelButtonEnable(new() { level = 4 });
        run.Press(Key.Escape);
        run.Settle().StartLevel(3);
        Assert.False(IsOffered());
        run.Press(Key.Escape);
        run.Settle().StartLevel(4).Tap(layer.Find<ButtonSkipLevel>()!);
        Assert.NotNull(run.Root.Find<PopBoxSkipLevel>());
    }
}
