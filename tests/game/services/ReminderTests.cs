/*
 * Plays whole game runs and checks which reminders the host then holds in `Pending`, a table keyed
 * by reminder number. The minimising tests set `IsMinimised` and run a frame before they look,
 * while others call `InitNotification` or `Quit` directly. Number 1 is the plain reminder; number
 * 2 carries the hint word of `ControlNotification` and is missing while there is no word.
 */
namespace Tavolin.Tests.Services;

public sealed class ReminderTests
{
    /// <summary>
    /// In both rows the hours add up to whole days (9 + 15 = 24, 73 + 23 = 96), so the reminder
    /// falls at the hour of the launch however long the game was open.
    /// </summary>
    [Theory]
    [InlineData(9, 15)]
    [InlineData(73, 23)]
    public void Leaving_schedules_reminders_for_the_launch_time_and_returning_clears_them(int hoursPlayed, int hoursAhead)
    {
        using var game = GameRun.AtHome();
        // Fetched once and read again after later steps, so the test relies on this being a live
        // view of the table.
        var pending = game.Host.Reminders.Pending;
        ControlNotification.Instance.HintWord = "PLUM";
        game.Host.Time.Advance(TimeSpan.FromHours(hoursPlayed));
        game.Stage.IsMinimised = true;
        game.Frame();

        Assert.Equal(hoursAhead, pending[1].Delay.TotalHours, tolerance: 0.01);
        // Built from the measured delay because the first check allows a tolerance while record
        // equality is exact: 15 hours gives about 39 here.
        var dayLater = pending[1].Delay + TimeSpan.FromDays(1);
        Assert.Equal(new Reminder(2, dayLater, "Pelloran", "Stuck on a level? Try the word PLUM."), pending[2]);
        game.Minimise();
        Assert.Empty(pending);
    }

    [Fact]
    public void A_won_level_leaves_no_word_to_remind_of_until_a_word_of_the_next_is_found()
    {
        using var game = GameRun.InLevel(3);
        var pending = game.Host.Reminders.Pending;
        game.TraceWord();
        Assert.NotEqual("", ControlNotification.Instance.HintWord);

        game.WinLevel();
        game.Stage.IsMinimised = true;
        game.Frame();
        // With the level won there is no hint word, so number 2 is left out.
        Assert.Equal([1], pending.Keys);

        game.Minimise();
        game.LeaveWonLevel().WaitForBoard().DismissPrompts().TraceWord();
        var hint = ControlNotification.Instance.HintWord;
        Assert.Contains(hint, game.SubLevel.wordExists.Select(word => word.content));
        game.Stage.IsMinimised = true;
        game.Frame();
        Assert.Contains(hint, pending[2].Message);
    }

    [Fact]
    public void After_a_boards_last_word_the_word_to_remind_of_lies_on_the_next_board()
    {
        using var game = GameRun.InLevel(0);
        // Tracing goes on until the board index leaves 0, so the word count of the board need not
        // be known here.
        while (ControlGame.Instance.GetCurrentSubLevelIndex() == 0)
            game.TraceWord();

        Assert.Contains(ControlNotification.Instance.HintWord, game.SubLevel.wordExists.Select(word => word.content));
    }

    [Fact]
    public void The_hint_word_is_kept_per_language_and_the_switch_across_a_restart()
    {
        using var first = GameRun.AtHome();
        ControlNotification.Instance.HintWord = "PLUM";
        ControlLocalization.Instance.ChangeLanguage(LanguageId.French);
        ControlNotification.Instance.InitNotification();
        // French has no hint word yet, which leaves reminder 1 alone; the English word must come
        // back after the switch.
        Assert.Equal([1], first.Host.Reminders.Pending.Keys);
        ControlLocalization.Instance.ChangeLanguage(LanguageId.English);
        Assert.Equal("PLUM", ControlNotification.Instance.HintWord);

        ControlNotification.Instance.NotificationEnable = false;
        using var second = first.Restart();
        second.Quit();
        Assert.Empty(second.Host.Reminders.Pending);
    }

    [Fact]
    public void Quitting_before_the_texts_are_loaded_schedules_nothing()
    {
        using var game = new GameRun();
        // Holding the workers keeps the texts from loading, and the planted reminder shows that
        // leftovers are removed too.
        game.Host.Workers.Held = true;
        game.Host.Reminders.Schedule(new Reminder(1, TimeSpan.Zero, "", "From the last run"));
        game.Frame(5);
        game.Quit();
        Assert.Empty(game.Host.Reminders.Pending);
    }
}
