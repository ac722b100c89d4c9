namespace Tavolin.Screens.Game;

/// <summary>A piece of the level-complete panel: hidden at first, it pops and fades in, and shrinks and fades out.</summary>
public sealed class PanelPiece<T> where T : Node
{
    private readonly UIAlphaNew fader = new();
    private readonly UIScale scaler = new();

    public PanelPiece(T node)
    {
        Node = node.With(fader, scaler);
        (node.Alpha, node.Scale, node.Interactable, node.BlocksRaycasts) = (0, 0, false, false);
    }

    public T Node { get; }

    public void Show()
    {
        fader.Show();
        scaler.Display();
    }

    public void FadeOut() => fader.Hide();

    /// <summary>Leaves it in sight, but faint and out of use.</summary>
    public void Dim() => fader.SetTargetAlpha(0.55f, raycast: true, interact: false);

    public void Hide()
    {
        fader.Hide();
        scaler.Disappear();
    }
}
