namespace Tavolin.Screens.Game;

/// <summary>The strip above the board that repeats the traced letters. It places itself in a parent that fills the canvas.</summary>
public sealed class ImageSelect : Node
{
    public ImageSelect SetSelect(IReadOnlyList<Letter> selects) => this;
    public ImageSelect Show() => this;
    public ImageSelect Hide() => this;
    public void PlayAnimationVibration() { }
    public void PlayAnimationShake() { }
}
