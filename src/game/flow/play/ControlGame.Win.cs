/*
 * Ends a won level. CheckSelectEnd calls GameWin, which stops play, marks the stored game as
 * finished and has GameLevelUp record the progress. Only then does a routine play the praise,
 * clear the letters, wait for an interstitial if one is shown, and offer the next step. Stopping
 * that routine with ClearInvoke therefore cuts short the display and not the progress.
 */
namespace Tavolin.Flow;

public sealed partial class ControlGame
{
    private const float PraiseDelay = 1.5f;
    private const float PraiseTime = 1.5f;
    private const float ConfettiDelay = 0.5f;

    private bool isWin;

    /// <summary>Set when the interstitial after a win has closed; the win sequence waits for it.</summary>
    public bool isInterClose { get; set; }

    public Routine? gameWinSequence { get; private set; }

    /// <summary>
    /// Level counts from zero: with 2 chapters of 10 levels, level 19 is the last, as 19 + 1
    /// reaches 20.
    /// </summary>
    private static bool IsLastLevel => Level + 1 >= control.GetChapter(Mode) * GameConfig.Current.general.chapterLevelCount;

    /// <summary>Counts the level as passed. Only the newest level unlocks another.</summary>
    public void GameLevelUp()
    {
        FlurryAnalyticsManager.LogLevelPassed(Mode, Level);
        ContrastStrategy.LogLevelPassed(Mode, Level);
        var unlock = control.GetUnlock(Mode);
        if (Level != unlock)
        {
            if (Mode == GameMode.DailyChallenge)
                control.ChallengeCompleted();
            else
                canvasGameText.SetLevelUp(false);
            return;
        }

        canvasBonusWord.ClearTextBonusWords();
        DataManager.SaveListBonusWords(listBonusWords, isClear: true);
        if (IsLastLevel)
            control.SetIsAllComplete(Mode, true);
        // The last level leaves the unlock where it is, so winning that level again takes this
        // path again.
        control.SetUnlock(Mode, IsLastLevel ? unlock : unlock + 1);
        canvasGameText.SetLevelUp(true);
    }

    /// <summary>Stops the win sequence, if one runs.</summary>
    public void ClearInvoke() => gameWinSequence?.Stop();

    public void OnInterstitialClose() => isInterClose = true;

    private void GameWin()
    {
        // Without isStart, Update judges no more paths and Playable gives no sub-level to the
        // items.
        isStart = false;
        control.SetGameWin();
        ControlNotification.Instance.SetHintWord("");
        (control.isShowNext, isWin) = (true, true);

        canvasButtonBack.Disappear();
        canvasButtonShop.SetInteractable(false);
        canvasGameButton.gameCanvas.HideContent();
        canvasGameText.HideTextLevel();
        controlSound.PlayComplete();

        // RemoveWord saved the game under its real level before isWin was set, so the number is
        // overwritten here; LoadSavedGame then finds no match.
        DataManager.SaveGameLevel(NoLevel);
        GameLevelUp();
        gameWinSequence = StartRoutine(GameWinAnimation());
    }

    private IEnumerator<Wait> GameWinAnimation()
    {
        yield return Wait.Seconds(PraiseDelay);
        ShowImageUnbelievable();
        yield return Wait.Seconds(PraiseTime);
        HideLetterArea();

        // Cleared before the request, because clearing it afterwards could wipe out a close
        // already reported and leave the routine waiting.
        isInterClose = false;
        if (control.ShowInterstitial(InterRequestSource.GameWin))
            yield return Wait.Until(() => isInterClose);

        yield return Wait.For(ShowNext());
    }

    private static IEnumerator<Wait> ShowNext()
    {
        canvasGameText.ShowNext(Level);
        yield return Wait.Seconds(ConfettiDelay);
        Confetti();
    }

    private void ShowImageUnbelievable() =>
        canvasAnimation1.Add(new ImageUnbelievable()).PlayAnimation(canvasGameText.rectUnbelievable.WorldPosition);

    private static void Confetti()
    {
        controlSound.PlayCongrats();
        control.PlayParticle();
    }
}
