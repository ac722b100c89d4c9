/*
 * Lays out five equal square slots in a row and keeps the counts shown in the three item slots.
 * The constructor puts the bonus and video buttons in place, but the item slots stay empty until
 * Init runs GenerateUI. That step adds the items, gives each its count, price and click handler on
 * ControlGame, and then spreads the slots across the width. Afterwards the count setters refresh
 * the numbers, and SetOffset makes room for a banner.
 */
namespace Tavolin.Screens.Game;

/// <summary>The row under the board: bonus words, video, Shuffle, Hint and Magnifier, each in a place of its own.</summary>
public sealed class GameButtonContent : Node
{
    private const float RestY = 160;
    private const float RowHeight = 260;

    /// <summary>The room under the price tags that a banner may take, so that the row stays clear of the largest board.</summary>
    private const float SpareBelow = 38;

    private readonly HorizontalLayout layout = new() { Padding = new Padding(42, 0) };
    private readonly Node rectLayout = new(1080, ButtonGameItem.Side) { Anchor = Anchor.Bottom, Y = RestY };
    private readonly Node rectShuffle = Slot();
    private readonly Node rectHint = Slot();
    private readonly Node rectMagnifier = Slot();

    public GameButtonContent()
    {
        (Anchor, Pivot, Height) = (Anchor.BottomEdge, new Vector2(0.5f, 0), RowHeight);
        rectLayout.Layout = layout;
        buttonVideo.Clicked += OnClickVideo;
        buttonVideo.Add(new PriceTag { Amount = $"+{GameConfig.Current.ads.rewardVideoBonus}" }, new ButtonRewardVideo());
        Add(rectLayout.With(Slot().With(buttonBonus), Slot().With(buttonVideo), rectShuffle, rectHint, rectMagnifier));
    }

    public static Template<GameButtonContent> Template { get; } =
        Templates.CanvasContent<GameButtonContent>(CanvasGameButton.preButtonContentName);

    public ButtonBonus buttonBonus { get; } = new();

    public RoundButton buttonVideo { get; } = new(Art.IconVideo, face: Art.RoundGreen);

    public ButtonGameItem itemShuffle { get; } = new();

    public ButtonGameItem itemHint { get; } = new();

    public ButtonGameItem itemMagnifier { get; } = new();

    public void Init() => GenerateUI();

    public void DestroySelf() => Destroy();

    /// <summary>Grows the row by a banner's height, or shrinks it by a negative one.</summary>
    public GameButtonContent SetOffset(float offset)
    {
        // Offsets add up, so a banner's height has to be taken back with the same negative value.
        // Only growth beyond SpareBelow moves the buttons: an offset of 150 makes Height 410 and Y
        // 160 + (410 - 260 - 38) = 272, while one of 30 leaves Y at 160.
        Height += offset;
        rectLayout.Y = RestY + Math.Max(0, Height - RowHeight - SpareBelow);
        return this;
    }

    public void RandomHintJiggle()
    {
        // Shuffle is never a candidate. With neither of these two live the array is empty and
        // nothing jiggles.
        var shown = new[] { itemMagnifier, itemHint }.Where(item => item.button.IsLive).ToArray();
        if (shown.Length > 0)
            shown.GetRandomItem(Stage.Current.Host.Time).HintJiggle();
    }

    public void SetMagnifierCount(int count) => itemMagnifier.SetCount(count);

    public void SetHintCount(int count) => itemHint.SetCount(count);

    public void SetShuffleCount(int count) => itemShuffle.SetCount(count);

    public Node GetButtonBonusTransform() => buttonBonus;

    public void OnClickVideo() => ControlGame.Instance.OnClickRewardVideo();

    private static Node Slot() => new(ButtonGameItem.Side, ButtonGameItem.Side);

    private static void GenerateItem(ButtonGameItem item, GameItemType type, Action onClick) => item
        .SetItemType(type)
        .SetInteractable(true)
        .SetGuideEnable(true)
        .SetCount(DataManager.LoadItems[type]())
        .SetPrice(GameConfig.Current.game.PriceOf(type))
        .AddOnClick(onClick);

    private void GenerateUI()
    {
        var game = ControlGame.Instance;
        GenerateItem(rectShuffle.Add(itemShuffle), GameItemType.Shuffle, game.OnClickShuffle);
        GenerateItem(rectHint.Add(itemHint), GameItemType.Hint, game.OnClickHint);
        GenerateItem(rectMagnifier.Add(itemMagnifier), GameItemType.Magnifier, game.OnClickMagnifier);

        var slots = GetActiveItemCount();
        // The gaps, one fewer than the slots, share the width that slots and padding leave over. A
        // single slot has no gap and would divide by zero, so the spacing then stays as it was.
        if (slots >= 2)
            layout.Spacing = (rectLayout.Width - slots * ButtonGameItem.Side - layout.Padding.Total.X) / (slots - 1);
        rectLayout.RebuildLayout();
    }

    /// <summary>
    /// A slot that is inactive or ignored by the layout takes no share of the width, so the others
    /// spread wider at the next GenerateUI.
    /// </summary>
    private int GetActiveItemCount() => rectLayout.Children.Count(slot => slot.Active && !slot.IgnoreLayout);
}
