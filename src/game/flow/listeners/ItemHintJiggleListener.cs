/*
 * Counts misses while a level runs and asks for a jiggle at the third, then counts again from
 * zero. A found word or a new bonus word also goes through Restart, which empties the count, and
 * the end of the level empties it too. While this is stopped, only the start of a game gets
 * through.
 */
namespace Tavolin.Event;

/// <summary>Draws the eye to an item button after every third miss in a row.</summary>
public sealed class ItemHintJiggleListener : UserActionListenerBase
{
    private const int invaildLimit = 3;

    private int wordInvaildCount;

    protected override bool AutoRestart => true;

    public void WordInvaild() => wordInvaildCount++;

    protected override void InitHandler()
    {
        Listen(Manager.onGameStart, OnGameStart, enableWhenStop: true);
        Listen(Manager.onGameStop, OnGameStop);
        Listen(Manager.onGameWordVaild, OnWordVaild);
        Listen(Manager.onGameBonusFound, OnWordVaild);
        Listen(Manager.onGameWordInvaild, OnWordInvaild);
        Listen(Manager.onGameBonusExist, OnWordInvaild);
    }

    /// <summary>
    /// Two misses give infinity and the third gives zero, so the next check finds the goal.
    /// </summary>
    protected override float UntilCheckHandler => wordInvaildCount >= invaildLimit ? 0 : float.PositiveInfinity;

    protected override void UpdateHandler()
    {
        if (wordInvaildCount >= invaildLimit)
            Done();
    }

    protected override void InvokeHandler() => CanvasGameButton.Instance.RandomHintJiggle();

    protected override void ResetHandler() => wordInvaildCount = 0;

    private void OnGameStart(GameMode mode, int level) => Start();

    private void OnGameStop(GameMode mode, int level) => Reset();

    private void OnWordVaild(string word) => Restart();

    private void OnWordInvaild(string word) => WordInvaild();
}
