/*
 * Plays two games from start to finish and has the meter time named stretches of them. The first
 * game goes through the menus, shops and boxes; the second plays a full board to the next level.
 * The helpers act on the game held in the field, which Take replaces once the first game is
 * disposed of. Frames that run outside a measured stretch, such as those of going back, are
 * dropped when the next one begins, so their cost appears nowhere.
 */
using Tavolin.Tests.Flow;

namespace Tavolin.Benchmarks;

/// <summary>A walk through the game that opens everything for the first time and stays a while in its busiest scenes.</summary>
internal sealed class Tour(FrameMeter meter)
{
    private const float OpeningTime = 1.5f;
    private const float StayTime = 5;
    private const int LongLevel = 298;

    /// <summary>
    /// Set by Take before any helper runs, and valid only inside its using blocks.
    /// </summary>
    private GameRun game = null!;

    public void Take()
    {
        using (game = Start(new GameSetup { Unlock = LongLevel, Coins = 5000 }))
        {
            meter.Measure("open: home", () =>
            {
                game.Until(() => game.State != ControlCanvasState.Loading);
                game.Advance(OpeningTime);
            });
            Stay("wait: home");
            VisitMenus();
            Open("level 299", CanvasMain.Instance.OnClickButtonStart, StayTime);
            VisitBoxes();
        }

        using (game = Start(FullBoard.Setup))
            PlayFullBoard();
    }

    /// <summary>A game that has shown its first picture.</summary>
    private GameRun Start(GameSetup setup)
    {
        // The host comes from the meter, so the game's screen has the size of the surface it is
        // drawn on.
        setup = setup with { Host = meter.NewHost() };
        setup.StoreProgress();
        // The meter has to take over the step before the game goes on to be measured. The first
        // frame below still belongs to no reading.
        var started = meter.Watch(new GameRun(setup));
        started.Frame();
        return started;
    }

    private void VisitMenus()
    {
        Open("level list", game.Main.ShowCanvasLevel, StayTime);
        Stay("wait: level list");
        meter.Measure("busy: scrolling the level list", Scroll);
        GoBack();

        Open("theme shop", game.Main.ShowCanvasTheme);
        meter.Measure("busy: scrolling the theme shop", Scroll);
        foreach (var theme in GameConfig.Current.theme.themeInfos.Skip(1))
        {
            Open($"preview of theme {theme.index}", () => CanvasTheme.Instance.ShowPreview(theme));
            GoBack();
        }

        // The loop closed each preview; this closes the theme shop itself.
        GoBack();
        Open("coin shop", game.Main.ShowCanvasShop);
        Stay("wait: coin shop");
        GoBack();

        // Leaving the shop offers free coins; left open, that box would stay under every screen and box that follows.
        if (CanvasPopBox.Instance.boxContents.Count > 0)
            GoBack();

        game.Main.DailyChallengeInfo.time = Clock.Now;
        Open("calendar", () => CanvasCalendar.Instance.ShowCanvasCalendar(CanlendarRequestSource.Main));
        GoBack();
    }

    private void VisitBoxes()
    {
        // The update box needs a notice from the network.
        foreach (var key in Enum.GetValues<PopBoxEnum>().Except([PopBoxEnum.AppUpdate]))
        {
            // The dictionary box is about a word and the video box about an item, so these two are
            // given one; the others open without data.
            object? data = key switch
            {
                PopBoxEnum.Dictionary => game.SubLevel.wordExists[0].content,
                PopBoxEnum.ItemVideo => GameItemType.Hint,
                _ => null,
            };
            Open($"{key} box", () => CanvasPopBox.Instance.ShowPopBox(key, data));
            if (key is PopBoxEnum.Settings or PopBoxEnum.ThemeUnlock or PopBoxEnum.Checkin)
                Stay($"wait: {key} box");
            // Closing is measured too, so it does not use GoBack, whose frames would be lost.
            meter.Measure($"close: {key} box", () =>
            {
                game.Main.CanvasBack();
                game.Advance(OpeningTime);
            });
        }

        // Comes last because nothing closes it: the game ends right after.
        Open("video", () => game.Main.ShowRewardVideo(RewardRequestSource.GameReward));
    }

    private void PlayFullBoard()
    {
        game.Boot().Settle();
        Open("full board, tiles popping in", CanvasMain.Instance.OnClickButtonStart, StayTime);
        Stay("wait: board");

        meter.Measure("busy: tracing on the full board", () =>
        {
            // The path runs across tiles of several words and so finds none, which leaves the
            // board full for the next round. One miss waits 12 × 0.1 + 1 = 2.2 s, the five
            // together 11 s. The two real words come after, as they change the board.
            for (var miss = 0; miss < 5; miss++)
                Trace(game.Tiles("00 10 11 02 12 23 34 44 43 42 41 30"));
            Trace(game.TilesOf("APPLE"));
            Trace(game.TilesOf("FIG"));
        });

        // Whatever frames winning takes stay out of the figures; the reading starts with what
        // follows.
        game.WinLevel();
        meter.Measure("busy: level complete", () => game.Advance(2 * StayTime));
        Stay("wait: level complete");
        Open("next level", CanvasGameText.Instance.PressButtonNext, StayTime);
    }

    /// <summary>Opens something from within a frame, so that building it is timed too.</summary>
    private void Open(string what, Action open, float seconds = OpeningTime) => meter.Measure($"open: {what}", () =>
    {
        game.Root.StartWaitAndDo(0, open);
        // The action waits for a frame, so it runs in here and its cost falls into an update.
        game.Advance(seconds);
    });

    private void Stay(string name) => meter.Measure(name, () => game.Advance(StayTime));

    private void GoBack()
    {
        game.Press(Key.Escape);
        game.Settle();
    }

    private void Scroll()
    {
        // Each way is followed by its opposite, which brings the list back towards where it began.
        foreach (var direction in (int[])[-1, 1, -1, 1])
        {
            // Forty points, 25 units apart, lead from -500 to 475, or from 500 to -475 for the
            // other direction.
            game.Drag(Enumerable.Range(-20, 40).Select(step => new Vector2(0, direction * step * 25)));
            // Gives the list time to move on after the drag, in frames that count.
            game.Advance(0.5f);
        }
    }

    private void Trace(List<Letter> tiles)
    {
        foreach (var tile in tiles)
        {
            // The pointer stays down from tile to tile, and only the release after the last one
            // ends the trace.
            game.Hold(tile.CanvasPosition);
            game.Advance(0.1f);
        }

        game.Release();
        // Leaves a second for what the release sets off, before the next trace begins.
        game.Advance(1);
    }
}
