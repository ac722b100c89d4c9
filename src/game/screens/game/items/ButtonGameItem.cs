/*
 * Shows one game item as a button and ties it to that item's tutorial step. The owner sets the
 * type first, since the enabled flag, the price rule and the guide step are looked up by it. With
 * guideEnable set, Start asks GuideStrategy whether a step is due, and Guide then reveals the
 * button and queues the step in CanvasGuide. A click, or the end of the matching step, saves the
 * item as enabled.
 */
namespace Tavolin.Screens.Game;

/// <summary>An item's round button, with its stock or, when that is used up, its price.</summary>
public sealed class ButtonGameItem : Node
{
    public const float Side = RoundButton.FullSize;

    private const int MostShown = 99;
    private const float JiggleReach = 20;
    private const float JiggleTime = 0.05f;

    private readonly Text textCount = new("", TextStyles.Plate(34)) { Fit = Axes.Both };
    private readonly PriceTag groupPrice = new();
    private readonly Image groupCount = new(Art.Badge) { Position = new Vector2(54, 52) };
    private bool guideEnable;

    public ButtonGameItem() : base(Side, Side)
    {
        Add(button.With(groupCount.With(textCount), groupPrice));
        // These two handlers are added before any from AddOnClick, so a running tutorial step has
        // been quit and the item saved by the time the owner's callback runs.
        button.Clicked += QuitGudide;
        button.Clicked += SaveItemEnable;
    }

    /// <summary>All that is seen of the item; inactive until the player has been given it.</summary>
    public RoundButton button { get; } = new(spriteHint);

    public GameItemType buttonType { get; private set; }

    private static Sprite spriteMagnifier => Art.IconMagnifier;

    private static Sprite spriteHint => Art.IconHint;

    private static Sprite spriteShuffle => Art.IconShuffle;

    private Image imageItem => button.Icon;

    private bool IsEnabled => DataManager.LoadGameItemEnable(buttonType);

    public ButtonGameItem SetItemType(GameItemType type)
    {
        imageItem.Sprite = type switch
        {
            GameItemType.Magnifier => spriteMagnifier,
            GameItemType.Hint => spriteHint,
            GameItemType.Shuffle => spriteShuffle,
            _ => null,
        };
        buttonType = type;
        return this;
    }

    /// <summary>With it, the item stays out of sight until it is enabled or its tutorial step reveals it.</summary>
    public ButtonGameItem SetGuideEnable(bool enable)
    {
        guideEnable = enable;
        // Reads the saved flag for the current buttonType, so SetItemType has to come before this
        // call.
        button.Active = !enable || IsEnabled;
        return this;
    }

    public ButtonGameItem SetInteractable(bool interactable)
    {
        button.Interactable = interactable;
        groupCount.Alpha = groupPrice.Alpha = interactable ? 1 : 0;
        return this;
    }

    public ButtonGameItem SetBlocksRaycasts(bool blocks)
    {
        BlocksRaycasts = blocks;
        return this;
    }

    public ButtonGameItem SetPrice(int price)
    {
        groupPrice.Amount = $"{price}";
        return this;
    }

    public ButtonGameItem SetCount(int count)
    {
        // 99 is shown as it is, 100 as "99+", and 0 as no text.
        textCount.Value = count switch { 0 => "", > MostShown => $"{MostShown}+", _ => $"{count}" };
        // At zero the badge keeps its last width while it fades out, rather than shrinking around
        // the empty text.
        if (count != 0)
            groupCount.Width = Math.Max(groupCount.Height, textCount.PreferredSize.X + 30);

        groupCount.FadeTo(count != 0 ? 1 : 0);
        // The price needs both an empty stock and an item for which ContrastStrategy reports no
        // popup.
        groupPrice.FadeTo(count == 0 && !ContrastStrategy.IsShowItemPopup(buttonType) ? 1 : 0);
        return this;
    }

    public ButtonGameItem AddOnClick(Action callback)
    {
        button.Clicked += callback;
        return this;
    }

    public void HintJiggle()
    {
        KillTweens();
        // Swings to -20, across to 20 and back to 0. The middle leg is twice as long and gets
        // twice the time, so the pace stays even and the whole takes 0.2 seconds.
        this.Sequence()
            .Append(this.TweenX(-JiggleReach, JiggleTime))
            .Append(this.TweenX(JiggleReach, 2 * JiggleTime))
            .Append(this.TweenX(0, JiggleTime));
    }

    protected override void Start()
    {
        CanvasGuide.Instance.OnQuitGuide += QuitGuideHandler;
        if (guideEnable)
            CheckShowEnable();
    }

    protected override void OnDestroy() => CanvasGuide.Existing?.OnQuitGuide -= QuitGuideHandler;

    private static void QuitGudide() => CanvasGuide.Instance.QuitGuide();

    private GuideType GetGuideType() => buttonType switch
    {
        GameItemType.Magnifier => GuideType.GameItemMagnifier,
        GameItemType.Hint => GuideType.GameItemHint,
        _ => GuideType.GameItemShuffle,
    };

    private void SaveItemEnable() => DataManager.SaveGameItemEnable(buttonType, true);

    private void QuitGuideHandler(GuideType step)
    {
        // The event is raised for other steps as well, so the type is compared before saving.
        if (step == GetGuideType())
            SaveItemEnable();
    }

    private void CheckShowEnable()
    {
        if (!ControlGame.Instance.IsNew)
            return;

        CheckGuide();
        // The |= can reveal the button but not hide it, so one that Guide has just shown stays
        // visible although its item is not saved yet.
        button.Active |= IsEnabled;
    }

    private void CheckGuide()
    {
        var mode = ControlMain.Instance.GameModeInfo;
        GuideStrategy.CheckGuideGameItem(mode, ControlMain.Instance.GetLevel(mode), Guide);
    }

    private void Guide(GuideType step)
    {
        // Goes on only for this item's own step, while the item is not yet enabled and the game
        // has started.
        if (step != GetGuideType() || IsEnabled || !ControlGame.Instance.IsStart())
            return;

        button.Active = Interactable = true;
        button.PopIn();
        // The whole item is the step's target, so CanvasGuide lifts it above the dimmer. The null
        // order leaves the overlay's drawing order as it is.
        CanvasGuide.Instance.AddGuide(step, [this], null, canPlay: false);
    }
}
