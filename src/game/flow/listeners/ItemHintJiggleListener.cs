namespace Tavolin.Event;

/// <summary>Draws the eye to an item button after every third miss in a row.</summary>
public sealed class ItemHintJiggleListener : UserActionListenerBase
{
    private const int invaildLimit = 3;

    private int wordInvaildCount;

    protected override bool AutoRestart => true;

    protected override void InitHandler()
    {
        Listen(Manager.onGameStart, (_, _) => Start(), enableWhenStop: true);
        Listen(Manager.onGameStop, (_, _) => Reset());
        Listen(Manager.onGameWordVaild, _ => Restart());
        Listen(Manager.onGameBonusFound, _ => Restart());
        Listen(Manager.onGameWordInvaild, _ => wordInvaildCount++);
        Listen(Manager.onGameBonusExist, _ => wordInvaildCount++);
    }

    protected override void UpdateHandler()
    {
        if (wordInvaildCount >= invaildLimit)
            Done();
    }

    protected override void InvokeHandler() => CanvasGameButton.Instance.RandomHintJiggle();

    protected override void ResetHandler() => wordInvaildCount = 0;
}
