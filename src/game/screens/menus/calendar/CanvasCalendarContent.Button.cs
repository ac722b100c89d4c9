/*
 * Runs the calendar's play button: which day it starts, whether that day costs coins, and where a
 * click leads. GenerateButton prepares it for the request source. OnClickButtonItem then stores
 * the chosen day and, through UseGoldButtonContent, whether it must be paid for; OnClickButtonPlay
 * and StartDailyChallenge act on those two fields, so a selection has to come before a new user's
 * click.
 */
using static Tavolin.Screens.Menus.MenuParts;

namespace Tavolin.Screens.Menus;

public sealed partial class CanvasCalendarContent
{
    /// <summary>What it costs to play a day that has passed.</summary>
    /// <summary>The coins that open a past day.</summary>
    public const int DayPrice = 20;
    private const float TipsRoom = 40;

    private readonly Node rectButton = new(520, 160) { Y = -684 };
    private readonly GroupItem groupButton = new() { isDefaultHide = true, interactable = true, blocksRaycasts = true };
    private readonly ButtonNormal buttonPlay = preButtonNormal.Instantiate();

    private readonly Node imageTips = new Image(Art.NightPill) { Size = new Vector2(860, 72), Y = -600, Active = false }
        .With(new Text(Translate("Daily Done"), TextStyles.Plate(36)) { Size = new Vector2(800, 60), BestFit = true });

    /// <summary>
    /// Counts from 1, as days do, so the record is read at selectDay - 1.
    /// </summary>
    private int selectDay;
    private bool isNeedPay;

    private static Template<ButtonNormal> preButtonNormal => ButtonNormal.Template;

    /// <summary>Selects a day to play. Only a new user may choose.</summary>
    public void OnClickButtonItem(int day, float duration)
    {
        if (!ContrastStrategy.IsNewUser())
            return;

        (selectDay, collectInfo) = (day, CanvasCalendar.LoadMonth());
        // Goes through all items, so that the day selected before loses its mark.
        foreach (var item in dailyItems)
            item.SetCurrent(item.day == day, duration).SetCurrentAnimation(item.day == day);

        var hasStar = IsStarCollected(day);
        var isFromHome = requestSource == CanlendarRequestSource.Main;
        // The label matches the click: from the home screen, a day with its star leads back home.
        if (isFromHome)
            buttonPlay.SetTextKey(hasStar ? "Home" : "Play");

        var isBought = collectInfo.infos[day - 1].IsBuy(LocalizationManager.Instance.Language);
        // With the 12th as current day, the 9th costs coins if it has neither a star nor a
        // purchase in this language. Opened from elsewhere, a day with a star hides the button.
        UseGoldButtonContent(use: day != currentDay && !isBought && !hasStar, show: isFromHome || !hasStar);
    }

    public void UseGoldButtonContent(bool use, bool show)
    {
        if (show)
        {
            groupButton.Show();
            // Shows the price in place of the label when the day must be paid for.
            buttonPlay.SetContentEnable(use);
        }
        else
        {
            groupButton.Hide();
        }

        isNeedPay = use;
    }

    public void OnClickButtonPlay()
    {
        var isNewUser = ContrastStrategy.IsNewUser();
        // From the home screen, only a new user with a day still to win goes on to a level.
        if (requestSource == CanlendarRequestSource.Main && (!isNewUser || IsStarCollected(selectDay)))
        {
            CanvasCalendar.Instance.Escape();
            return;
        }

        LeaveForLevel(CanvasCalendar.Instance.Escape);
        // A new user plays the selected day. Others go back to the current day's challenge if they
        // had stopped it, and otherwise on to the normal game.
        if (isNewUser)
            StartDailyChallenge();
        else if (requestSource == CanlendarRequestSource.ChallengeStop)
            ControlMain.Instance.StartDailyChallenge(currentDay);
        else
            ControlMain.Instance.StartNormal();
    }

    public void StartDailyChallenge()
    {
        var main = ControlMain.Instance;
        // With 19 coins the shop opens and no challenge starts; 20 are enough.
        if (isNeedPay && main.gold < DayPrice)
        {
            main.ShowCanvasShop();
            return;
        }

        main.StartDailyChallenge(selectDay);
        if (!isNeedPay)
            return;

        main.Pay(DayPrice);
        // Loaded afresh, not taken from collectInfo, so that anything saved since the selection is
        // kept.
        var month = CanvasCalendar.LoadMonth();
        // The purchase holds for the current language only.
        month.infos[selectDay - 1].Buy(LocalizationManager.Instance.Language);
        CanvasCalendar.SaveMonth(month);
        FlurryAnalyticsManager.LogDailyChallengeAdd();
    }

    private void GenerateButton()
    {
        var isFromHome = requestSource == CanlendarRequestSource.Main;
        rectButton.Add(buttonPlay).SetTextKey(isFromHome ? "Home" : "Play").SetOnClick(OnClickButtonPlay);
        if (isFromHome)
        {
            // Moves the button from -684 to -724, which puts its top at -644, just below the
            // pill's lower edge at -636.
            rectButton.Y -= TipsRoom;
            imageTips.Active = true;
        }

        if (ContrastStrategy.IsNewUser())
        {
            var preButtonContent = WithCoin(new Text(Number(DayPrice), TextStyles.Label(60)), 72);
            // The price is built now but stays hidden until a selected day needs paying for.
            buttonPlay.SetContent(preButtonContent).SetContentEnable(false);
        }
        else if (requestSource == CanlendarRequestSource.ChallengeComplete)
        {
            groupButton.isPop = true;
            groupButton.Init();
        }
    }
}
