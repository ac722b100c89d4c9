namespace Tavolin.Services;

/// <summary>Schedules the reminders when the player leaves, and clears them when the player is back.</summary>
public sealed class ControlNotification : Singleton<ControlNotification>
{
    private const int RewardId = 1;
    private const int HintId = 2;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private bool notificationEnable;
    private string hintWord = "";
    private DateTime launchTime;

    public bool NotificationEnable { get => notificationEnable; set => SetNotificationEnable(value); }

    /// <summary>The word that the hint reminder names; empty when there is none.</summary>
    public string HintWord { get => hintWord; set => SetHintWord(value); }

    public void Init() => notificationEnable = DataManager.LoadNotifications(GameConfig.Current.general.notificationsEnable);

    public void SetNotificationEnable(bool enable) => DataManager.SaveNotifications(notificationEnable = enable);

    public void SetHintWord(string word) => DataManager.SaveHintWord(hintWord = word, LocalizationManager.Instance.Language);

    public void LoadHintWord(LanguageId language) => hintWord = DataManager.LoadHintWord(language);

    /// <summary>Replaces the pending reminders. None is scheduled before the texts are loaded.</summary>
    public void InitNotification()
    {
        PlatformUtility.CancelAndClearNotification();
        var texts = LocalizationManager.Instance;
        if (!notificationEnable || !texts.IsLoaded)
            return;

        var delay = CalculateDelay();
        PlatformUtility.SendNotification(RewardId, delay, texts.GetText("Message Reward"));
        if (hintWord.Length > 0)
            PlatformUtility.SendNotification(HintId, delay + Day, texts.GetText("Message Hint", hintWord));
    }

    /// <summary>The time until the clock next shows the time of day at which the game was launched.</summary>
    public TimeSpan CalculateDelay()
    {
        var (now, due) = (Clock.Now, launchTime);
        while (now > due)
            due += Day;
        return due - now;
    }

    protected override void Awake()
    {
        PlatformUtility.CancelAndClearNotification();
        launchTime = Clock.Now;
    }

    protected override void Start() => Init();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            InitNotification();
        else
            PlatformUtility.CancelAndClearNotification();
    }

    protected override void OnApplicationQuit() => InitNotification();
}
