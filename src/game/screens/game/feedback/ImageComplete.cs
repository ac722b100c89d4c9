namespace Tavolin.Screens.Game;

/// <summary>The caption of a completed word.</summary>
public sealed class ImageComplete : Node
{
    private const string Clip = "TextComplete";

    private readonly Text textComplete = new("", TextStyles.Heading(56));
    private readonly Animator animator = new((Clip, new AnimationClip()
        .Track((node, scale) => node.Scale = scale, (0, 0.6f), (0.2f, 1.1f), (0.35f, 1))
        .Track((node, alpha) => node.Alpha = alpha, (0, 0), (0.2f, 1))));

    public ImageComplete() : base(300, 84) => Add(textComplete.With(animator));

    public void Init() => textComplete.SuitScript(shrink: 6);

    public void SetTextComplete(string caption)
    {
        textComplete.Value = caption;
        animator.Play(Clip);
    }

    public bool HasText() => textComplete.Value.Length > 0;

    public void DestroyCompelete() => Destroy();
}
