namespace Tavolin.Screens.Game;

/// <summary>
/// The content of a pop-up. It fills the frame's paper, which is <see cref="PopBoxContent.FrameWidth"/> wide and
/// <see cref="boxHeight"/> high; the title and the close button take up the top 130 units.
/// </summary>
public class PopBox : Node, ITransitionHandler
{
    public PopBox() => Anchor = Anchor.Fill;

    public string title { get; set; } = "";

    /// <summary>Whether the title comes from outside the game, so that it may be too long even at a small size.</summary>
    public bool titleFromOutside { get; set; }

    /// <summary>Wins over <see cref="title"/> when it is not empty.</summary>
    [TextKey]
    public string titleKey { get; set; } = "";

    /// <summary>The layer of the pop-up screen while this box is on top.</summary>
    public int sortintOrder { get; set; } = Layers.PopBox;

    public float boxHeight { get; set; } = 750;

    /// <summary>Whether a tap on the dimmer closes the box.</summary>
    public bool enableClickBackgrounEscape { get; set; } = true;

    public bool enableCloseButton { get; set; } = true;

    /// <summary>Runs right after the box has woken, with the value it was opened with.</summary>
    public virtual void Init(object? data) { }

    /// <summary>Runs right after <see cref="Init"/>, before the frame starts to show.</summary>
    public virtual void ShowHandler() { }

    /// <summary>The frame has finished showing. A box that is closed before that never hears it.</summary>
    public virtual void ShowCompleteHandler() { }

    public virtual void HideHandler() { }

    /// <summary>The frame has finished hiding; the box is destroyed right after.</summary>
    public virtual void HideCompleteHandler() { }
}
