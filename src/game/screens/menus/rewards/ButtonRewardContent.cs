/*
 * Lays out the label inside a rewarded-video button and logs presses of that button. The setters
 * just store values and return the node for chaining; Start reads them once, so they must be
 * called before it runs. Start builds the label for the old style, then subscribes to the nearest
 * button above, and OnDestroy ends that subscription.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The face of a rewarded-video button: a video icon and "Double" or "Triple". Its host asks and pays.</summary>
public sealed partial class ButtonRewardContent : Node
{
    public const string templateName = "Pre_ButtonRewardContent";

    private const int DefaultFontSize = 48;

    private static readonly IReadOnlyDictionary<RewardMode, string> rewardModeKeys = new Dictionary<RewardMode, string>
    {
        [RewardMode.Double] = "Double",
        [RewardMode.Triple] = "Triple",
    };

    private readonly HorizontalLayout layoutGroup = new() { Spacing = 10 };
    private readonly Image elementVideo = new(Art.IconVideo) { Name = "ImageVideo", Size = new Vector2(80) };
    private readonly Image elementItem = new(Art.Coin) { Name = "Item", Size = new Vector2(64) };
    private readonly Text text = new("", TextStyles.Label(DefaultFontSize)) { Name = "Text", AlignByGeometry = true };
    /// <summary>
    /// Null until Start has run, and afterwards too if no button lies above this node.
    /// </summary>
    private Button? button;
    private RewardMode rewardMode;
    private float maxWidth = 304;
    private int fontSize = DefaultFontSize;

    public ButtonRewardContent()
    {
        (Layout, Fit) = (layoutGroup, Axes.Both);
        Add(elementVideo, elementItem, text);
    }

    public enum RewardMode
    {
        Double = 0,
        Triple = 1,
    }

    public enum RewardItem
    {
        Magnifier = 0,
        Hint = 1,
        Shuffle = 2,
        Coin = 3,
    }

    public static Template<ButtonRewardContent> Template { get; } = Templates.Common<ButtonRewardContent>(templateName);

    /// <summary>What the video pays. The old style draws neither this nor the count.</summary>
    public RewardItem rewardItem { get; private set; } = RewardItem.Coin;

    public int rewardCount { get; private set; } = 1;

    public ButtonRewardContent SetRewardMode(RewardMode mode) => Set(() => rewardMode = mode);

    public ButtonRewardContent SetRewardItem(RewardItem item) => Set(() => rewardItem = item);

    public ButtonRewardContent SetMaxWidth(float width) => Set(() => maxWidth = width);

    public ButtonRewardContent SetFontSize(int size) => Set(() => fontSize = size);

    public ButtonRewardContent SetRewradCount(int count) => Set(() => rewardCount = count);

    /// <summary>
    /// Runs the change and returns this node, which is what lets the setters chain. A null action
    /// changes nothing.
    /// </summary>
    public ButtonRewardContent Set(Action? action)
    {
        action?.Invoke();
        return this;
    }

    public void LogRewardStyle() => ContrastStrategy.LogRewardStyle();

    protected override void Start()
    {
        // Missing contrast information and a missing style both come out as null here and count as
        // the old style.
        if (ContrastStrategy.GetContrastInfo()?.rewardStyle is null or RewardStyle.Old)
            BuildLabel();

        button = FindAbove<Button>();
        button?.Clicked += LogRewardStyle;
    }

    protected override void OnDestroy() => button?.Clicked -= LogRewardStyle;

    private void BuildLabel()
    {
        // One gap is enough because the coin is switched off below, leaving the icon and the text.
        // With the defaults, 304 - 80 - 10 leaves 214 for the word.
        var available = maxWidth - elementVideo.Width - layoutGroup.Spacing;
        elementItem.Active = false;
        text.FontSize = fontSize;
        text.Value = Translate(rewardModeKeys[rewardMode]);

        var wanted = text.PreferredSize;
        // With 214 available, a word 180 wide keeps its size. One 250 wide is held to 214 and has
        // best fit turned on, so that its font can shrink.
        text.Size = wanted with { X = Math.Min(wanted.X, available) };
        (text.BestFit, text.MinFontSize) = (wanted.X > available, 1);
        RebuildLayout();
    }
}
