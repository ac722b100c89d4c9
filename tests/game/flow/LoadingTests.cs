/*
 * Follows the game from its start to the first screen, and to the message shown when loading
 * fails. Tests of an ordinary start let GameRun boot to the end. Those that look inside loading
 * build the run themselves and change the workers or the resources before the first frame, because
 * loading would otherwise be under way. A missing configuration is tested on a bare TestRun.
 */
using System.Text;

namespace Tavolin.Tests.Flow;

public sealed class LoadingTests
{
    [Fact]
    public void A_first_start_stocks_the_items_and_goes_straight_into_level_one()
    {
        using var first = GameRun.FirstStart(new() { Config = config => config.game.initialItem = 7 });

        Assert.Equal(ControlCanvasState.Other, first.State);
        Assert.Null(CanvasLoading.Existing);
        Assert.Equal(Clock.Today, DataManager.LoadDailyRewardTime().Date);
        Assert.All(DataManager.LoadItems.Values, load => Assert.Equal(7, load()));
        // The restart applies the same initialItem of 7, so a second stocking would overwrite this
        // 1.
        DataManager.SaveHintCount(1);

        using var second = first.Restart();
        Assert.Equal(ControlCanvasState.Main, second.State);
        Assert.Equal(1, DataManager.LoadHintCount());
    }

    [Fact]
    public void A_language_that_is_not_offered_starts_the_game_in_the_default_one()
    {
        // Picks a language that the package does not offer. Should all three be added one day,
        // First throws and another candidate is needed.
        var (locale, absent) = new[] { ("de", LanguageId.German), ("it", LanguageId.Italian), ("nl", LanguageId.Dutch) }
            .First(pair => !Shipped.Languages.Contains(pair.Item2));
        var host = new TestHost();
        host.Device = host.Device with { Language = locale };
        using (var first = GameRun.FirstStart(new() { Host = host }))
            Assert.Equal((ControlCanvasState.Other, LanguageId.English), (first.State, LocalizationManager.Instance.Language));

        // The first run met the absent language as the device's locale; here it is the player's
        // stored choice, on a fresh host.
        using var stored = GameRun.AtHome(new() { Language = absent });
        Assert.Equal(LanguageId.English, LocalizationManager.Instance.Language);
        Assert.True(stored.Shows("Level 1"));
        stored.StartLevel().WinLevel();
    }

    [Fact]
    public void The_game_scene_waits_for_the_worker_and_then_for_one_whole_turn_of_the_spinner()
    {
        var setup = new GameSetup { Theme = 4 };
        setup.StoreProgress();
        using var run = new GameRun(setup);
        // Held before the first frame, the worker cannot finish, however long the loading screen
        // runs.
        run.Host.Workers.Held = true;
        run.Advance(2.4f);
        run.Screenshot("loading");
        Assert.Null(ControlMain.Existing);

        run.Host.Workers.Held = false;
        Assert.InRange(run.Until(() => ControlMain.Existing is not null), 1.5f, 1.7f);

        // Escape has no home screen to go back to yet.
        run.Press(Key.Escape);
        Assert.Equal(ControlCanvasState.Loading, run.State);
        // The game scene exists for about a second before the loading state ends.
        Assert.InRange(run.Until(() => run.State == ControlCanvasState.Main), 0.9f, 1.1f);
        run.Screenshot("loading-hand-over");
    }

    /// <summary>
    /// Null content takes the resource away. When the French texts themselves fail, the message
    /// comes in English; when they have loaded, it is in French.
    /// </summary>
    [Theory]
    [InlineData("Localizations/French", null, "missing or damaged")]
    [InlineData("Localizations/French", "{", "missing or damaged")]
    [InlineData("Levels/Normal/French", null, "endommagé")]
    [InlineData("Levels/Normal/French", "not enciphered", "endommagé")]
    [InlineData("Mean/French", "{}", "endommagé")]
    [InlineData("Dict/French", null, "endommagé")]
    public void A_resource_that_cannot_be_used_ends_loading_with_its_name(string resource, string? content, string wording)
    {
        using var run = new GameRun(new() { Host = new TestHost { Device = new("fr", "FR", "", "") } });
        run.ExpectError(resource);
        // The game has been started but has not run a frame, so loading meets the replaced
        // content.
        Resources.Replace(resource, content is null ? null : Encoding.UTF8.GetBytes(content));
        run.Hurry(() => run.Advance(5));
        run.Screenshot("loading-failed");

        Assert.Null(ControlMain.Existing);
        Assert.True(run.Shows(resource) && run.Shows(wording));
        Assert.DoesNotContain(run.VisibleTexts, text => text.Overflows);
        run.Press(Key.Escape);
        Assert.True(run.Stage.QuitRequested);
    }

    [Fact]
    public async Task The_warm_up_needs_no_stage_and_finishes_on_a_thread_of_its_own()
    {
        // The program runs it on a worker before the window and the stage exist.
        await Task.Run(GameApp.WarmUp).WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        Assert.False(Stage.IsRunning);
    }

    [Fact]
    public void Without_a_configuration_the_system_shows_the_message_and_the_game_ends()
    {
        // GameRun starts the game in its constructor. A bare TestRun leaves that to the test,
        // which can damage the configuration first.
        using var run = new TestRun();
        run.ExpectError("config");
        Resources.Replace(GameConfig.ResourcePath, "{"u8.ToArray());
        GameApp.Start(run.Stage, testPanel: false);
        run.Frame();

        Assert.Contains("config", Assert.Single(run.Host.Dialogs.Messages));
        // No key was pressed: the game asks to quit by itself, unlike the failures above, whose
        // message stays until Escape.
        Assert.True(run.Stage.QuitRequested);
    }
}
