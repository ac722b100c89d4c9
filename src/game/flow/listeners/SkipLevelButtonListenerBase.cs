namespace Tavolin.Event;

/// <summary>Watches the newest level for one sign that the player is stuck, and then offers to skip it.</summary>
public abstract partial class SkipLevelButtonListenerBase : UserActionListenerBase
{
    protected abstract EventType ListenerEventType { get; }

    protected sealed override bool AutoRestart => false;

    protected LanguageId currentLanguage { get; private set; }

    protected GameMode currentMode { get; private set; }

    protected int currentLevel { get; private set; }

    /// <summary>Where this listener's record lies in a <see cref="ListenerRecords{T}"/>.</summary>
    protected (GameMode, LanguageId) Slot => (currentMode, currentLanguage);

    protected override void InitHandler()
    {
        Listen(Manager.onGameStart, OnGameStart, enableWhenStop: true);
        Listen(Manager.onGameStop, OnGameStop);
        Listen(Manager.onSkipLevelButtonShow, OnSkipLevelButtonShow);
        Listen(Manager.onGameWin, (_, _) => OnGameWin(), enableWhenStop: true);
    }

    protected sealed override void InvokeHandler()
    {
        CanvasGameButton.Instance.SetSkipLevelButtonEnable(new Data { type = ListenerEventType, level = currentLevel });
        FlurryAnalyticsManager.LogSkipDialogShow(ListenerEventType);
    }

    protected virtual void OnGameStart(GameMode mode, int level)
    {
        if (mode == GameMode.DailyChallenge || !ContrastStrategy.SkipLevelEnable())
            return;

        var isNewest = !ControlMain.Instance.GetIsAllComplete(mode) && level == ControlMain.Instance.GetUnlock(mode);
        if (!isNewest || CanvasGameButton.Instance.IsEnableSkipLevelButton())
            return;

        (currentLanguage, currentMode, currentLevel) = (LocalizationManager.Instance.Language, mode, level);
        Start();
    }

    protected virtual void OnGameStop(GameMode mode, int level) => Stop();

    protected virtual void OnSkipLevelButtonShow() => Stop();

    protected virtual void OnGameWin() => Stop();

    /// <summary>Subscribes to every click and every press of the escape key.</summary>
    protected void ListenToInput(Action onUserInput)
    {
        Listen(Manager.onUserClick, _ => onUserInput());
        Listen(Manager.onUserPressEscape, onUserInput);
    }

    /// <summary>Makes a found word, or a new bonus word, start the watch anew.</summary>
    protected void RestartOnValidWord()
    {
        Listen(Manager.onGameWordVaild, OnWordVaild);
        Listen(Manager.onGameBonusFound, OnWordVaild);
    }

    private void OnWordVaild(string word) => Restart();
}
