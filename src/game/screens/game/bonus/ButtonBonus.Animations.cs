/*
 * Plays the bonus button's pulses and the burst that pays out a full meter. An animation starts in
 * Begin, which locks the button and records the style, and ends in OnAnimationComplete, which
 * unlocks it. The burst first announces its gold to ControlMain and holds it in goldCount;
 * SpawnerGold later hands that amount to the flying coins, and CreditUnpaidGold covers a button
 * destroyed in between. The shared state is isPlaying, animationCurrent, goldCount and the running
 * sequence.
 */
namespace Tavolin.Screens.Game;

public sealed partial class ButtonBonus
{
    private const float SwollenScale = 1.2f;
    private const float SwellTime = 1 / 3f;
    private const float SettleTime = 1 / 6f;
    private const float ShakeTime = 1;
    private const float ShakeReach = 10;
    private const int ShakeSteps = 12;

    private readonly Image imageLight = new(Art.Halo) { Size = new Vector2(230), ColorAlpha = 0 };
    private readonly Image imageBonus = new(Art.Coin) { Size = new Vector2(150), ColorAlpha = 0 };
    private readonly LightSweep lightSweep = new()
    {
        X = -160,
        startPosition = new Vector2(-160, 0),
        endPosition = new Vector2(160, 0),
        duration = 0.4f,
        loop = false,
    };

    private readonly ParticleEmitter particle = Sparks.Burst(24, 520);
    private Sequence? sequence;
    private bool isPlaying;
    private bool isCollecting;

    /// <summary>Coins that have left the meter and are not yet in the air.</summary>
    private int goldCount;

    public enum AnimationStyle
    {
        None,
        BonusExist,
        BonustBurst,
        BonusFull,
    }

    public AnimationStyle animationCurrent { get; private set; }

    public void PlayAnimationNone()
    {
        if (!isPlaying)
            return;

        isPlaying = false;
        sequence?.Kill();
        (Position, Scale, imageLight.ColorAlpha, imageBonus.ColorAlpha) = (Vector2.Zero, 1, 0, 0);
    }

    /// <summary>Takes the goal off the meter and pays its reward after a shake. A meter that is not full pays nothing.</summary>
    public void PlayAnimationBonusBurst()
    {
        // The tripling is used up before the goal is checked, so a burst that pays nothing cannot
        // leave it behind for a later goal.
        var factor = isTriple ? 3 : 1;
        isTriple = false;
        if (IsDestroyed || Game.GetBonusCountTotal() < Limit)
            return;

        var reward = Game.GetBonusGold() * factor;
        // Added rather than assigned, because a burst can cut off an earlier one whose coins have
        // not started; the new burst then launches both amounts.
        goldCount += reward;
        ControlMain.Instance.ExpectGold(reward);
        PlayAnimationNone();

        var burst = Begin(AnimationStyle.BonustBurst);
        // Twelve steps of 1/12 second: odd ones go to -10, even ones to 10, and the twelfth to 0,
        // so the button ends where it began.
        for (var step = 1; step <= ShakeSteps; step++)
            burst.Append(this.TweenX(step == ShakeSteps ? 0 : step % 2 == 0 ? ShakeReach : -ShakeReach, ShakeTime / ShakeSteps));
        // Inserted at time 0 to run alongside the shake. The coins start when both end, after one
        // second, and the button settles over the next sixth.
        burst.Insert(0, imageBonus.TweenColorAlpha(1, ShakeTime)).Join(this.TweenScale(SwollenScale, ShakeTime))
            .AppendCallback(SpawnerGold)
            .Append(imageBonus.TweenColorAlpha(0, SettleTime)).Join(this.TweenScale(1, SettleTime));

        // The count is announced while the old goal still stands, which must not pay that goal again.
        isCollecting = true;
        Game.BonusCollect();
        isCollecting = false;
        // Redraws the meter with the counts left after collecting.
        SetBonusWords(Game.GetBonusCountCurrent(), Game.GetBonusCountTotal(), isPlay: true);
    }

    public void PlayAnimationBonusExist()
    {
        // A pulse gives way to whatever is already playing, unlike the burst, which stops it
        // first.
        if (animationCurrent != AnimationStyle.None)
            return;

        var pulses = Begin(AnimationStyle.BonusExist);
        for (var i = 0; i < 2; i++)
        {
            pulses.Append(this.TweenScale(SwollenScale, SwellTime)).Join(imageLight.TweenColorAlpha(1, SwellTime))
                .Append(this.TweenScale(1, SettleTime)).Join(imageLight.TweenColorAlpha(0, SettleTime));
        }
    }

    public void PlayAnimationBonusFull()
    {
        if (animationCurrent != AnimationStyle.None)
            return;

        var pulses = Begin(AnimationStyle.BonusFull);
        for (var i = 0; i < 2; i++)
        {
            pulses.Append(this.TweenScale(SwollenScale, SwellTime)).AppendCallback(lightSweep.Play)
                .Append(this.TweenScale(1, SettleTime));
        }
    }

    public void OnAnimationComplete() => (isPlaying, Interactable, animationCurrent) = (false, true, AnimationStyle.None);

    public void SpawnerGold()
    {
        particle.Play();

        // From here on it is the flight that owes them.
        ControlMain.Instance.ExpectGold(-goldCount);
        // The launch reads goldCount, so it must come before the reset below, which keeps
        // CreditUnpaidGold from paying the same coins again.
        CoinSpawner.Launch(goldCount, WorldPosition);
        goldCount = 0;
    }

    private Sequence Begin(AnimationStyle style)
    {
        (isPlaying, Interactable, animationCurrent) = (true, false, style);
        sequence = this.Sequence();
        sequence.OnComplete(OnAnimationComplete);
        return sequence;
    }

    /// <summary>Pays at once when the button goes before its coins have started.</summary>
    private void CreditUnpaidGold()
    {
        if (goldCount > 0)
            ControlMain.Existing?.ReceiveGold(goldCount);
        goldCount = 0;
    }
}
