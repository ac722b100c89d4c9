/*
 * Scales the Next button in and out and plays its clips in a fixed chain. Display grows it to 1.1
 * and back to 1 in Update, then the light sweeps across, and at the end of the sweep
 * CanvasGameText changes the label and calls PlayAnimation for the pop and sparks. The tips clip
 * follows if EnableTips is set. Disappear stops the clips and shrinks the button to 0.
 */
namespace Tavolin.Screens.Game;

/// <summary>The level-complete panel's Next button. It pops in with the level just won and then ticks over to the next.</summary>
public sealed class ButtonNext : Button
{
    private const string PingPongClip = "ButtonNextPingPong";
    private const string ImageClip = "ButtonNextImage";
    private const string TipsClip = "ButtonNextTips";
    private const float Overshoot = 1.1f;
    /// <summary>
    /// Damping only draws nearer to its target, so a gap under 0.01 counts as arrival.
    /// </summary>
    private const float Arrived = 0.01f;
    private const float smoothTime1 = 0.1f;
    private const float smoothTime2 = 0.03f;
    private const float PressedLabelScale = 0.9f;
    private const int TipsRepeats = 4;

    private readonly Image shine = new(Art.LightSweep) { X = -340, ColorAlpha = 0.6f };
    private readonly ParticleEmitter[] particleSystems = [Sparks.Burst(10, 420), Sparks.Burst(10, 420)];
    private readonly Animator buttonAnimation;
    private float targetScale;
    private float velocity;
    private bool isScaling;

    public ButtonNext() : base(Art.ButtonLargeGreen)
    {
        (Width, Scale) = (CanvasGameText.ButtonWidth, 0);
        (particleSystems[0].X, particleSystems[1].X) = (-140, 140);
        buttonAnimation = new Animator(
            (ImageClip, new AnimationClip().Track((_, x) => shine.X = x, (0, -340), (0.3f, 340))),
            (PingPongClip, new AnimationClip().Track((node, scale) => node.Scale = scale, (0, 1), (0.12f, 1.1f), (0.3f, 1))),
            (TipsClip, new AnimationClip().Track((node, scale) => node.Scale = scale, (0, 1), (1.2f, 1), (1.6f, 1.06f), (2, 1))));

        var face = new Node(Width - 8, 150) { ClipsChildren = true, ClipRadius = 75 };
        Add(buttonAnimation, face.With(shine), textNext, particleSystems[0], particleSystems[1]);
        PressChanged += isDown => (isDown ? (Action)ButtonDown : ButtonUp)();
    }

    public Label textNext { get; } = CanvasGameText.ButtonLabel();

    /// <summary>Whether it nudges the player once it has settled; not when another button stands beside it.</summary>
    public bool EnableTips { get; set; }

    public void Display() => (targetScale, isScaling) = (Overshoot, true);

    public void Disappear()
    {
        // The clips write Scale too and would fight the shrinking in Update.
        StopAnimationAll();
        (targetScale, isScaling) = (0, true);
    }

    public void PlayAnimation()
    {
        buttonAnimation.Play(PingPongClip).OnComplete(PlayAnimationTips);
        PlayParticleSystem();
    }

    public void PlayAnimationImage() => buttonAnimation.Play(ImageClip).OnComplete(UpLevelButtonNext);

    public void PlayAnimationTips()
    {
        StopAnimationAll();
        // The clip lasts 2 seconds and rests for the first 1.2, so four rounds nudge the player
        // for about 8 seconds.
        if (EnableTips)
            buttonAnimation.Play(TipsClip).SetLoops(TipsRepeats);
    }

    public void StopAnimationAll() => buttonAnimation.KillTweens();

    public void PlayParticleSystem()
    {
        foreach (var particles in particleSystems)
            particles.Play();
    }

    public void ButtonDown()
    {
        // A locked button shows no press. ButtonUp has no such test, so a button locked while held
        // still gets its label back to full size.
        if (IsInteractable)
            textNext.Scale = PressedLabelScale;
    }

    public void ButtonUp() => textNext.Scale = 1;

    public void UpLevelButtonNext() => CanvasGameText.Instance.UpLevelButtonNext();

    protected override float UntilFrameWork => isScaling ? 0 : float.PositiveInfinity;

    protected override void Update()
    {
        if (!isScaling)
            return;

        // The short way back from 1.1 to 1 uses the quicker time, 0.03 against 0.1.
        Scale = Smooth.Damp(Scale, targetScale, ref velocity, targetScale == 1 ? smoothTime2 : smoothTime1);
        if (Math.Abs(Scale - targetScale) >= Arrived)
            return;

        // Set exactly, so the leg ends without a leftover gap; the target then tells which leg it
        // was: 1.1 turns back to 1, 1 starts the sweep, and 0 just stops.
        Scale = targetScale;
        if (targetScale == Overshoot)
        {
            targetScale = 1;
            return;
        }

        isScaling = false;
        if (targetScale == 1)
            PlayAnimationImage();
    }
}
