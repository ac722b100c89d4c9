/*
 * Stands between the game's own events and the listeners. Awake builds the array of listeners and
 * lets each subscribe to the events held here; Start then connects those events to the game, and
 * OnDestroy disconnects them. What the game raises goes through a private forwarder to the
 * matching event, which skips stopped listeners unless the subscription is marked. Update lets
 * each listener check its state and invokes it at once if it is done.
 */
namespace Tavolin.Manage;

/// <summary>Passes what happens in a level on to the assist listeners, and fires those that have reached their goal.</summary>
public sealed class UserActionListenManager : Singleton<UserActionListenManager>
{
    public readonly UserActionEvent<GameMode, int> onGameStart = new();
    public readonly UserActionEvent<GameMode, int> onGameStop = new();
    public readonly UserActionEvent<GameMode, int> onGameWin = new();
    public readonly UserActionEvent<string> onGameWordVaild = new();
    public readonly UserActionEvent<string> onGameWordInvaild = new();
    public readonly UserActionEvent<string> onGameBonusFound = new();
    public readonly UserActionEvent<string> onGameBonusExist = new();
    public readonly UserActionEvent<GameItemType> onUseGameItem = new();
    public readonly UserActionEvent<Vector2> onUserTouch = new();
    public readonly UserActionEvent<Vector2> onUserClick = new();
    public readonly UserActionEvent onUserPressEscape = new();
    public readonly UserActionEvent onSkipLevelButtonShow = new();

    private readonly ItemHintJiggleListener itemHintJiggleListener = new();
    private readonly LongTimeSkipLevelButtonListener longTimeSkipLevelButtonListener = new();
    private readonly NoValidSkipLevelButtonListener noValidSkipLevelButtonListener = new();
    private readonly ManyErrorsSkipLevelButtonListener manyErrorsSkipLevelButtonListener = new();
    private readonly ManyPropsSkipLevelButtonListener manyPropsSkipLevelButtonListener = new();
    /// <summary>
    /// Empty until Awake, and until then UntilFrameWork is infinite and Update does nothing.
    /// </summary>
    private IUserActionListener[] userActionListenerList = [];

    public IReadOnlyList<IUserActionListener> Listeners => userActionListenerList;

    protected override void Awake()
    {
        // The array comes first, since Init is called on its elements. Init reaches the events
        // through UserActionListenManager.Instance, so Instance must already lead to this object
        // here.
        InitListenerList();
        foreach (var listener in userActionListenerList)
            listener.Init();
    }

    /// <summary>
    /// The listeners have subscribed in Awake by now, so what the game raises from here on can
    /// reach them.
    /// </summary>
    protected override void Start() => InitActionListen();

    protected override float UntilFrameWork
    {
        get
        {
            // Stays infinite while all listeners are stopped. Waits of 40, 12 and infinity give
            // 12, and one listener that is done gives 0.
            var soonest = float.PositiveInfinity;
            foreach (var listener in userActionListenerList)
                soonest = Math.Min(soonest, listener.UntilCheck);
            return soonest;
        }
    }

    protected override void Update()
    {
        foreach (var listener in userActionListenerList)
        {
            // Check and firing share one pass, in array order. Invoke stops or restarts the
            // listener, and both clear IsDone, so one goal fires once.
            listener.Update();
            if (listener.IsDone)
                listener.Invoke();
        }
    }

    protected override void OnDestroy() => ClearActionListen();

    private void InitListenerList() => userActionListenerList =
    [
        itemHintJiggleListener,
        longTimeSkipLevelButtonListener,
        noValidSkipLevelButtonListener,
        manyErrorsSkipLevelButtonListener,
        manyPropsSkipLevelButtonListener,
    ];

    private void InitActionListen()
    {
        // Each line needs its counterpart in ClearActionListen with the same named method. A
        // lambda written out again there would not match for removal.
        ControlMain.Instance.OnGameStart += OnGameStart;
        ControlMain.Instance.OnGameStop += OnGameStop;
        ControlMain.Instance.OnGameWin += OnGameWin;
        ControlGame.Instance.OnWordVaild += OnGameWordVaild;
        ControlGame.Instance.OnWordInvaild += OnGameWordInvaild;
        ControlGame.Instance.OnBonusFound += OnGameBonusFound;
        ControlGame.Instance.OnBonusExist += OnGameBonusExist;
        ControlGame.Instance.OnUseGameItem += OnUseGameItem;
        ControlInput.OnTouch += OnUserTouch;
        ControlInput.OnClick += OnUserClick;
        ControlInput.OnEscape += OnUserPressEscape;
        CanvasGameButton.Instance.OnSkipLevelButtonShow += OnSkipLevelButtonShow;
    }

    private void ClearActionListen()
    {
        // Existing may be null, and then there is nothing to leave. The ControlInput events belong
        // to the type and not to an instance, so without removal they would keep this manager
        // reachable and go on calling it.
        ControlMain.Existing?.OnGameStart -= OnGameStart;
        ControlMain.Existing?.OnGameStop -= OnGameStop;
        ControlMain.Existing?.OnGameWin -= OnGameWin;
        ControlGame.Existing?.OnWordVaild -= OnGameWordVaild;
        ControlGame.Existing?.OnWordInvaild -= OnGameWordInvaild;
        ControlGame.Existing?.OnBonusFound -= OnGameBonusFound;
        ControlGame.Existing?.OnBonusExist -= OnGameBonusExist;
        ControlGame.Existing?.OnUseGameItem -= OnUseGameItem;
        ControlInput.OnTouch -= OnUserTouch;
        ControlInput.OnClick -= OnUserClick;
        ControlInput.OnEscape -= OnUserPressEscape;
        CanvasGameButton.Existing?.OnSkipLevelButtonShow -= OnSkipLevelButtonShow;
    }

    private void OnGameStart(GameMode mode, int level) => onGameStart.Invoke(mode, level);

    private void OnGameStop(GameMode mode, int level) => onGameStop.Invoke(mode, level);

    private void OnGameWin(GameMode mode, int level) => onGameWin.Invoke(mode, level);

    private void OnGameWordVaild(string word) => onGameWordVaild.Invoke(word);

    private void OnGameWordInvaild(string word) => onGameWordInvaild.Invoke(word);

    private void OnGameBonusFound(string word) => onGameBonusFound.Invoke(word);

    private void OnGameBonusExist(string word) => onGameBonusExist.Invoke(word);

    private void OnUseGameItem(GameItemType type) => onUseGameItem.Invoke(type);

    /// <summary>
    /// The input event has no argument, so the position is read while the event is being raised.
    /// </summary>
    private void OnUserTouch() => onUserTouch.Invoke(ControlInput.TouchPosition);

    private void OnUserClick() => onUserClick.Invoke(ControlInput.TouchPosition);

    private void OnUserPressEscape() => onUserPressEscape.Invoke();

    private void OnSkipLevelButtonShow() => onSkipLevelButtonShow.Invoke();
}
