/*
 * Shows a bonus meter whose owner sets targets, while Update eases the opacity and the ring
 * towards them each frame. Two scale clips, a short pop and a longer bonus pop, share one
 * animator, and isPlayBonus gives the longer one precedence.
 */
namespace Tavolin.Screens.Game;

/// <summary>A plainer bonus button, driven wholly by its owner. The row uses <see cref="ButtonBonus"/> instead.</summary>
public sealed class ButtonBonusWord : BonusDial
{
    private const float smoothTime = 0.1f;
    private const float BonusTime = 1.2f;

    private readonly ParticleEmitter particle = Sparks.Burst(24, 520);
    private readonly Animator animator = new(
        ("PingPong", new AnimationClip().Track((node, scale) => node.Scale = scale, (0, 1), (0.2f, 1.2f), (0.4f, 1))),
        ("Bonus", new AnimationClip().Track((node, scale) => node.Scale = scale, (0, 1), (1, 1.3f), (BonusTime, 1))));

    private float targetAlpha;
    private float alphaVelocity;
    private float targetAmount;
    private float amountVelocity;
    private bool isPlayBonus;

    public ButtonBonusWord()
    {
        (Alpha, Interactable) = (0, false);
        Add(animator, particle);
    }

    public void Display() => (targetAlpha, Interactable) = (1, true);

    public void Disappear() => (targetAlpha, Interactable) = (0, false);

    /// <summary>
    /// The ring is held to 0 to 1, but the star goes by the raw amount: 1.4 gives a full ring and a
    /// lit star, 0 an empty ring and no star.
    /// </summary>
    public void SetTarget(float amount) => (targetAmount, imageStar.Active) = (Math.Clamp(amount, 0, 1), amount > 0);

    public void SetAmount(float amount)
    {
        SetTarget(amount);
        // Puts the ring on its target at once instead of easing there.
        progress.FillAmount = targetAmount;
    }

    public void SetInteractable(bool interactable) => Interactable = interactable;

    public void PlayParticle() => particle.Play();

    public void PlayAnimation()
    {
        if (!isPlayBonus)
            animator.Play("PingPong");
    }

    public void PlayAnimationBonus()
    {
        animator.Play("Bonus");
        isPlayBonus = true;
        // Restarts the timer, so a bonus pop played again holds off the short one for its full 1.2
        // seconds.
        CancelInvoke(nameof(ResetIsPlayBonus));
        Invoke(nameof(ResetIsPlayBonus), BonusTime, ResetIsPlayBonus);
    }

    protected override void Update()
    {
        Alpha = Smooth.Damp(Alpha, targetAlpha, ref alphaVelocity, smoothTime);
        progress.FillAmount = Smooth.Damp(progress.FillAmount, targetAmount, ref amountVelocity, smoothTime);
    }

    private void ResetIsPlayBonus() => isPlayBonus = false;
}
