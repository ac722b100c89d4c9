/*
 * Fills the tutorial overlay for one step. CanvasGuide instantiates this node when its canvas
 * shows, passes the step and its targets to Init, and destroys the node once the canvas has
 * hidden. Init picks one generator by step type, and that generator adds the message box and any
 * hand or arrow. The node holds no progress of its own: a click on the box's button or on a word
 * goes back to CanvasGuide.QuitGuide, which ends the step.
 */
namespace Tavolin.Screens.Game;

/// <summary>What one tutorial step shows: its message, and an arrow or a hand on its target.</summary>
public sealed class CanvasGuideContent : Node
{
    private const float NarrowWidth = 620;
    private const float ButtonStepWidth = 630;
    private const float WideWidth = 880;
    private const float ScreenMargin = 40;
    private const float TraceSpeed = 200;
    private const float NudgeTime = 0.45f;

    /// <summary>The steps that point an arrow at their target, each with the key of its message.</summary>
    private static readonly Dictionary<GuideType, string> ArrowTips = new()
    {
        [GuideType.LevelClues] = "Use clues to help you find all words.",
        [GuideType.DailyChallengeCategory] = "Daily Challenge Tips",
        [GuideType.BonusButton] = "Bonus Guide",
        [GuideType.GameItemShuffle] = "Shuffle Guide",
        [GuideType.GameItemHint] = "Hint Guide",
        [GuideType.GameItemMagnifier] = "Magnifier Guide",
    };

    public CanvasGuideContent() => Anchor = Anchor.Fill;

    public static Template<CanvasGuideContent> Template { get; } =
        Templates.CanvasContent<CanvasGuideContent>(CanvasGuide.preGuideContentName);

    public void Init(GuideType type, Node[] trans)
    {
        // The word definition and arrow steps read trans[0], so they need at least one live
        // target; an empty array throws. A type that matches no case leaves the overlay without
        // content.
        switch (type)
        {
            case GuideType.RemoveWord:
                GenerateRemoveWord(trans);
                break;
            case GuideType.WordDefinition:
                GenerateGuideWordDefinition(trans[0]);
                break;
            case GuideType.RemoveWordComplete:
                GenerateMessageBox();
                break;
            case var _ when ArrowTips.ContainsKey(type):
                GenerateArrowTips(type, trans[0]);
                break;
        }
    }

    public void OnGuideButtonClick() => CanvasGuide.Instance.QuitGuide();

    public void OnWordButtonClick(string word)
    {
        // Unsubscribing comes before quitting, so a further click on a word can't quit the step
        // that follows.
        CanvasGameText.Instance.OnWordButtonClick -= OnWordButtonClick;
        CanvasGuide.Instance.QuitGuide();
    }

    public void DestroySelfImmediate() => DestroyImmediate();

    /// <summary>
    /// Covers a step that ends without a word being clicked. Removing a handler that was not added
    /// does nothing, so this holds for the other step types too.
    /// </summary>
    protected override void OnDestroy() => CanvasGameText.Existing?.OnWordButtonClick -= OnWordButtonClick;

    private void GenerateRemoveWord(Node[] board)
    {
        var message = Translate("Swipe the word", ControlGame.Instance.GetGuideWord());
        var box = Add(new GuideMessageBox(NarrowWidth)).SetMessage(message);

        // Above every tile, not only the word's own: the whole board stays in play.
        var tiles = board.SelectMany(area => area.FindAll<Letter>());
        // With no tiles DefaultIfEmpty supplies 0, where Max alone would throw on an empty
        // sequence. The box's lower edge then goes 100 units above the result.
        var boardTop = tiles.Select(tile => tile.CanvasRect.Max.Y).DefaultIfEmpty().Max();
        Place(box, Alignment.Bottom, new Vector2(0, boardTop + 100));

        var path = ControlGame.Instance.GetLetterTransfroms().Select(tile => tile.WorldPosition).ToList();
        // GuideHand.Play reads the first two points to work out its pace, so a shorter path gets
        // no hand.
        if (path.Count >= 2)
            Add(new GuideHand()).SetPoints(path).SetSpeed(TraceSpeed).Play();
    }

    private void GenerateArrowTips(GuideType type, Node target)
    {
        if (type is GuideType.LevelClues or GuideType.DailyChallengeCategory)
            GenerateClueTips(ArrowTips[type], target);
        else
            GenerateButtonTips(ArrowTips[type], target, side: type == GuideType.BonusButton ? -1 : 1);
    }

    private void GenerateClueTips([TextKey] string key, Node clue)
    {
        Place(AddBoxWithButton(key, WideWidth), Alignment.Top, clue.CanvasPosition - new Vector2(0, 200));
        AddArrow(clue.CanvasPosition - new Vector2(0, 50), 0);
    }

    /// <summary>The box lies on one side of the screen (-1 is left), and the arrow points towards that side.</summary>
    private void GenerateButtonTips([TextKey] string key, Node button, int side)
    {
        var target = button.CanvasPosition;
        var corner = Alignment.Bottom | (side < 0 ? Alignment.Left : Alignment.Right);
        // For the bonus button side is -1: the box's left corner goes to x = -500, and the arrow
        // tip lies 100 units to the right of the button's centre, turned by 90 degrees.
        Place(AddBoxWithButton(key, ButtonStepWidth), corner, new Vector2(side * (540 - ScreenMargin), target.Y + 270));
        AddArrow(target - new Vector2(side * 100, 0), side * -90);
    }

    private void GenerateGuideWordDefinition(Node word)
    {
        var area = word.CanvasRect;
        var fingertip = area.Center + area.Size * new Vector2(0.2f, -0.25f);
        // CanvasRect is in canvas units but the hand takes a world position, hence the scale. The
        // box below is placed from the unscaled point.
        Add(new GuideHand()).SetPosition(fingertip * PlatformUtility.CanvasScale).PlayPress();

        var box = Add(new GuideMessageBox(WideWidth)).SetMessageKey("Tap to see the word's definition!");
        Place(box, Alignment.Top, new Vector2(0, fingertip.Y - 240));
        CanvasGameText.Instance.OnWordButtonClick += OnWordButtonClick;
    }

    private void GenerateMessageBox()
    {
        // Without a game core the comparison is false, so the general message is used.
        var isFirstLevel = ControlGame.Instance.GetGameCore()?.gameLevel == 0;
        var key = isFirstLevel ? "Try to find the rest of the word" : "Words may be divided into three or four bubbles.";
        AddBoxWithButton(key, NarrowWidth);
    }

    private GuideMessageBox AddBoxWithButton([TextKey] string key, float width) =>
        Add(new GuideMessageBox(width)).SetMessageKey(key).SetButtonWithKey("Got It", OnGuideButtonClick);

    /// <summary>Puts an edge or corner of the box at a point, or as near to it as keeps the box on screen.</summary>
    private void Place(GuideMessageBox box, Alignment edge, Vector2 point)
    {
        // The box takes its size from its text, and the lines below need that size up to date.
        box.RebuildLayout();
        var centre = point + (new Vector2(0.5f) - edge.ToFraction()) * box.Size;
        // How far the centre may move from the middle of the screen. In an area 1080 wide a box
        // 726 wide gets (1080 - 726) / 2 - 40 = 137 either way. A box too big for the area gets 0
        // and is centred, which also keeps the clamp's lower bound from passing its upper one.
        var reach = Vector2.Max(Vector2.Zero, (Size - box.Size) / 2 - new Vector2(ScreenMargin));
        box.CanvasPosition = Vector2.Clamp(centre, -reach, reach);
    }

    private void AddArrow(Vector2 tip, float rotation)
    {
        var arrow = new Image(Art.Arrow) { Pivot = new Vector2(0.5f, 1), Scale = 0.75f };
        // The holder carries the position and the rotation, so the arrow's own Y movement runs
        // along the direction it points in, whatever the angle.
        Add(new Node { Rotation = rotation }.With(arrow)).CanvasPosition = tip;
        arrow.TweenY(-22, NudgeTime).SetLoops(Tween.Forever, yoyo: true);
    }
}
