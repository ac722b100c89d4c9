/*
 * Lets the player see a hidden word's meaning after a video or for coins, and makes sure that the
 * word is unlocked once. ShowHandler builds the box for one of the two ways. Paying leads straight
 * to ShowWordMean, while a video's result is only noted in two flags, which Update acts on later.
 * Both ways end in Unlock, which stores the word, and then the dictionary box opens in place of
 * this one.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Offers the meaning of a word that is still hidden: for a video when one is ready, else for coins.</summary>
public sealed class PopBoxAskMean : VideoOfferBox
{
    public const int price = 30;

    private const int messageSize = 48;

    private readonly Node rectMessage = MessageSlot();
    private readonly ButtonSlot rectNo = new(-PairX);
    private readonly ButtonSlot rectYes = new(PairX);
    /// <summary>
    /// Set when the video has ended, whether or not it was watched through; Update clears it so
    /// that each result is handled once.
    /// </summary>
    private bool isCloseVedio;
    private bool isFinishVedio;
    private bool isUnlocked;

    public PopBoxAskMean()
    {
        titleKey = "Definition";
        Add(Illustration.OfTiles("?", Art.IconBook, "?"), rectMessage, rectNo, rectYes);
    }

    public static Template<PopBoxAskMean> Template { get; } = Templates.PopBox<PopBoxAskMean>(PopBoxEnum.AskMean);

    private static string Word => CanvasGameText.Instance.AskMeanWord;

    public static void OnClickButtonWatch() => ControlMain.Instance.ShowRewardVideo(RewardRequestSource.GameAskMean);

    public override void ShowHandler() => GenerateUI(ControlMain.Instance.IsRewardLoaded());

    public void GenerateUI(bool isRewardLoaded)
    {
        rectMessage.Add(new PopBoxTextNormal()).SetTextKey(isRewardLoaded ? "WatchToSeeDefinition" : "CoinsToSeeDefinition")
            .SetTextSize(messageSize, bestFit: true, 1, messageSize);
        rectNo.Grow().AddButton("No", OnClickButtonNo).SetSpriteType(ButtonNormal.Secondary);

        rectYes.Grow();
        if (isRewardLoaded)
        {
            rectYes.AddButton("Watch", OnClickButtonWatch).SetAdEnable(true);
        }
        else
        {
            var preButtonPayContent = ButtonFace.Of($"{Translate("Yes")} ({price} ", Art.Coin, ")");
            rectYes.AddButton(OnClickButtonPay).SetContent(preButtonPayContent);
        }
    }

    public void OnClickButtonNo() => Close();

    public void OnClickButtonPay()
    {
        // A second tap during the pause before the box closes must not charge again.
        if (isUnlocked)
            return;

        // Exactly 30 coins are enough; with fewer, nothing is taken and the shop opens instead.
        if (ControlMain.Instance.GetGold() < price)
        {
            Close();
            ControlMain.Instance.ShowCanvasShop();
            return;
        }

        ControlMain.Instance.Pay(price);
        ShowWordMean();
    }

    public override void OnRewardComplete(RewardRequestSource source, bool isFinished)
    {
        // Results of videos requested from other places are ignored.
        if (source == RewardRequestSource.GameAskMean)
            (isCloseVedio, isFinishVedio) = (true, isFinished);
    }

    public void ShowWordMean()
    {
        // Stored in the frame in which it is paid for, so that no stop can come between the price and the word.
        Unlock();
        AfterInputPause(() =>
        {
            // The box may have been closed during the pause; the word is stored by then, so only
            // the dictionary is left out.
            if (!IsOpen)
                return;

            Close();
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.Dictionary, Word);
        });
    }

    protected override void Update()
    {
        if (!isCloseVedio)
            return;

        isCloseVedio = false;
        if (isFinishVedio)
            ShowWordMean();
        else
            OnClickButtonNo();
    }

    protected override void PayWhatIsOwed()
    {
        // Stores the word without opening the dictionary. The flag outlasts Update, but Unlock
        // does nothing the second time, so a word already stored is not added again.
        if (isFinishVedio)
            Unlock();
    }

    private void Unlock()
    {
        if (isUnlocked)
            return;

        // Set before the word is logged and stored, so that any later call returns early.
        isUnlocked = true;
        var (main, language) = (ControlMain.Instance, LocalizationManager.Instance.Language);
        FlurryAnalyticsManager.LogLevelUseProps(
            main.GameModeInfo, main.GetLevel(main.GameModeInfo), language, FlurryAnalyticsManager.Props.Dictionary);
        ControlGame.Instance.AddBoughtMeanWords(Word);
    }
}
