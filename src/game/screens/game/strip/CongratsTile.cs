namespace Tavolin.Animation;

/// <summary>One letter of the congratulation, with the trail it draws in flight and the hop it makes on landing.</summary>
public sealed class CongratsTile : Node
{
    private const string JumpState = "Jump";

    private readonly Animator animator = new((JumpState, new AnimationClip()
        .Track((face, y) => face.Y = y, (0, 0), (0.08f, -8), (0.26f, 46), (0.44f, 0), (0.52f, 8), (0.6f, 0))
        .Track((face, tall) => face.ScaleXY = new(2 - tall, tall), (0, 1), (0.08f, 0.86f), (0.26f, 1.06f), (0.44f, 1))));

    public CongratsTile(string letter) : base(CongratsQuads.quadWidth, CongratsQuads.quadWidth)
    {
        var text = new Text(letter, TextStyles.Label(92)) { Y = Art.TileFaceRise };
        text.SuitScript(shrink: 10);

        var face = new ThemedImage(ThemedArt.TileSelected);
        Add(trail, face.With(animator, text));
    }

    public Trail trail { get; } = new() { Thickness = 70 };

    public void Jump()
    {
        animator.Play(JumpState);
        trail.Emitting = false;
    }
}
