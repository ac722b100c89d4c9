namespace Tavolin.Tests.Proof;

/// <summary>All that a player would miss, as the running game has it.</summary>
internal sealed record Progress(
    LanguageId Language, int Unlock, int Coins, string Items, string Looks, string Meter, string BonusWords, string Board)
{
    /// <summary>
    /// Away from a board there is none to describe; a board that nobody has touched is as good as any other. A gift that is
    /// won and not collected yet is the player's already.
    /// </summary>
    public static Progress Of(GameRun run)
    {
        var game = ControlGame.Instance.IsStart() ? ControlGame.Instance.GetGameCore() : null;
        var isTouched = game?.subLevelStack.Exists(each => each.wordExists.Count < each.wordDatas.Count) == true
            || (game is not null && ControlGame.Instance.GetCurrentSubLevelIndex() > 0);
        return new Progress(
            LocalizationManager.Instance.Language,
            run.Main.GetUnlock(GameMode.Normal),
            run.Main.GetGold() + DataManager.LoadChapterGift(),
            string.Join(' ', DataManager.LoadItems.Values.Select(count => count())),
            $"{ControlTheme.Instance.GetCurrentTheme().themeName} of {DataManager.LoadThemeUnlock().Count(owned => owned)}",
            $"{DataManager.LoadBonusWordsCount()}/{DataManager.LoadBonusNeedCount()} for {DataManager.LoadBonusGold()}",
            game is null ? "" : string.Join(' ', DataManager.LoadListBonusWords()),
            isTouched ? game!.ToJson() : "");
    }

    /// <summary>Starts the game on a machine, goes into the level that it offers, and finds a word there.</summary>
    public static Progress AtNextStart(TestHost host)
    {
        using var run = Stretch.Start(host);
        run.Boot().Settle();
        if (run.OpenBox is PopBoxCheckin)
            run.Press(Key.Escape);
        if (run.Settle().State == ControlCanvasState.Main)
            run.Tap(CanvasMain.Instance.startAndDaily.buttonStart);

        var progress = Of(run.WaitForBoard());
        run.DismissPrompts().TraceWord();
        Assert.NotEqual(progress, Of(run));
        return progress;
    }
}
