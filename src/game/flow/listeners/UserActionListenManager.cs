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

    private readonly IUserActionListener[] userActionListenerList =
    [
        new ItemHintJiggleListener(),
        new LongTimeSkipLevelButtonListener(),
        new NoValidSkipLevelButtonListener(),
        new ManyErrorsSkipLevelButtonListener(),
        new ManyPropsSkipLevelButtonListener(),
    ];

    private Action? clearActionListen;

    public IReadOnlyList<IUserActionListener> Listeners => userActionListenerList;

    protected override void Awake()
    {
        foreach (var listener in userActionListenerList)
            listener.Init();
    }

    protected override void Start()
    {
        var (main, game, buttons) = (ControlMain.Instance, ControlGame.Instance, CanvasGameButton.Instance);
        main.OnGameStart += onGameStart.Invoke;
        main.OnGameStop += onGameStop.Invoke;
        main.OnGameWin += onGameWin.Invoke;
        game.OnWordVaild += onGameWordVaild.Invoke;
        game.OnWordInvaild += onGameWordInvaild.Invoke;
        game.OnBonusFound += onGameBonusFound.Invoke;
        game.OnBonusExist += onGameBonusExist.Invoke;
        game.OnUseGameItem += onUseGameItem.Invoke;
        ControlInput.OnTouch += OnUserTouch;
        ControlInput.OnClick += OnUserClick;
        ControlInput.OnEscape += onUserPressEscape.Invoke;
        buttons.OnSkipLevelButtonShow += onSkipLevelButtonShow.Invoke;

        clearActionListen = () =>
        {
            main.OnGameStart -= onGameStart.Invoke;
            main.OnGameStop -= onGameStop.Invoke;
            main.OnGameWin -= onGameWin.Invoke;
            game.OnWordVaild -= onGameWordVaild.Invoke;
            game.OnWordInvaild -= onGameWordInvaild.Invoke;
            game.OnBonusFound -= onGameBonusFound.Invoke;
            game.OnBonusExist -= onGameBonusExist.Invoke;
            game.OnUseGameItem -= onUseGameItem.Invoke;
            ControlInput.OnTouch -= OnUserTouch;
            ControlInput.OnClick -= OnUserClick;
            ControlInput.OnEscape -= onUserPressEscape.Invoke;
            buttons.OnSkipLevelButtonShow -= onSkipLevelButtonShow.Invoke;
        };
    }

    protected override void Update()
    {
        foreach (var listener in userActionListenerList)
        {
            listener.Update();
            if (listener.IsDone)
                listener.Invoke();
        }
    }

    protected override void OnDestroy() => clearActionListen?.Invoke();

    private void OnUserTouch() => onUserTouch.Invoke(ControlInput.TouchPosition);

    private void OnUserClick() => onUserClick.Invoke(ControlInput.TouchPosition);
}
