/*
 * Animates the states of a bubble: selection, hint, ripples, shaking and quivering. Selection,
 * hint, ripples and quiver each own a sequence field, and Replace kills the old sequence before a
 * new one starts, so a repeated call does not leave two of a kind pulling at the same values.
 * Tweens outside a sequence are killed by kind instead. Hint and ripples share lightCanvas, which
 * must be active for either to show.
 */
using Tavolin;

namespace Orvella;

public sealed partial class Bubble
{
    private const float SelectedScale = 1.1f;
    private const float SwingTime = 0.033f;
    private const float ShakeAngle = 10;
    private const float VibrationShare = 0.1f;
    /// <summary>
    /// The two periods differ, so the inner and outer sparkles drift against each other instead of
    /// turning as one.
    /// </summary>
    private const float FirstHintTurnTime = 4.3f;
    private const float SecondHintTurnTime = 5.2f;
    private const float RippleGap = 0.25f;
    private const float RippleFadeInTime = 0.5f;
    private const float RippleTime = 2;
    private const float RippleScale = 1.5f;

    private static readonly Color Unlit = Color.White.WithAlpha(0);

    private readonly Node lightCanvas = new() { SortingOrder = Layers.Board + 1, Active = false };

    /// <summary>
    /// SetHint turns the first two children by index, so the sparkle pairs must stay ahead of the
    /// halo.
    /// </summary>
    private readonly Node rectHint = new Node().With(
        Sparkles(76, new Vector2(0, TemplateDiameter / 2)),
        Sparkles(52, new Vector2(TemplateDiameter / 2, 0)),
        new Image(Art.Halo) { Size = new Vector2(TemplateDiameter * 1.35f), Color = Palette.Gold.WithAlpha(0) });

    private readonly Node rectTips = new Node().With(Ripple(), Ripple(), Ripple());
    private Sequence? selectSequence;
    private Sequence? hintSequence;
    private Sequence? tipsSequence;
    private Sequence? vibrationSequence;

    public bool IsTips { get; private set; }

    public void SetSelect(bool select)
    {
        // The image must be active for its fade to show; after a deselection it is switched off
        // once the fade has ended.
        imageSelect.Active = true;
        Replace(ref selectSequence)
            .Append(imageSelect.TweenColorAlpha(select ? 1 : 0, Motions.FadeTime))
            .Join(text.TweenColor(select ? Color.White : Palette.Ink, Motions.FadeTime))
            .OnComplete(() => imageSelect.Active = select);
        // The scale runs outside the sequence, so Replace does not stop it and it needs a kill of
        // its own.
        content.KillTweens(TweenKind.Scale);
        content.TweenScale(select ? SelectedScale : 1, Motions.FadeTime);
    }

    public Node SetHint(bool hint)
    {
        lightCanvas.Active = true;
        var fades = Replace(ref hintSequence);
        foreach (var image in rectHint.FindAll<Image>())
            fades.Join(image.TweenColorAlpha(hint ? 1 : 0, Motions.FadeTime));
        // The canvas stays active until the fade out is over, or the light would vanish at once.
        if (!hint)
            fades.OnComplete(() => lightCanvas.Active = false);

        Orbit(rectHint.Children[0], FirstHintTurnTime);
        Orbit(rectHint.Children[1], SecondHintTurnTime);
        return this;
    }

    /// <summary>Sends out ripples, with a pause between rounds. Switching them off lets the running round finish.</summary>
    public void Tips(bool tips, float interval)
    {
        // A repeated call with the same state must not restart the running round.
        if (IsTips == tips)
            return;

        IsTips = tips;
        // Only the flag changes here; the loop callback reads it at the end of the round and stops
        // there.
        if (!tips)
            return;

        lightCanvas.Active = true;
        ResetRipples();
        var round = Replace(ref tipsSequence);
        foreach (var (i, ripple) in rectTips.FindAll<Image>().Index())
        {
            // Ripples start at 0, 0.25 and 0.5 seconds. Each fades in for 0.5 and out for 1.5, so
            // the last ends at 2.5, and an interval of 1 makes a round of 3.5 seconds.
            round.Insert(i * RippleGap, ripple.TweenColorAlpha(1, RippleFadeInTime))
                .Join(ripple.TweenScale(RippleScale, RippleTime))
                .Insert(i * RippleGap + RippleFadeInTime, ripple.TweenColorAlpha(0, RippleTime - RippleFadeInTime));
        }

        round.AppendInterval(interval).SetLoops(Tween.Forever).OnLoop(() =>
        {
            if (IsTips)
                return;

            round.Kill();
            ResetRipples();
        });
    }

    public void Shake()
    {
        text.KillTweens(TweenKind.Rotation);
        // The list ends with 0, so the text comes to rest upright.
        text.TweenRotations([ShakeAngle, 0, -ShakeAngle, 0, ShakeAngle, 0, -ShakeAngle, 0], SwingTime);
    }

    /// <summary>Quivers up and down, deaf to the pointer, and ends up deselected.</summary>
    public void Vibration()
    {
        Interactable = false;
        // A tenth of half the width: a width of 200 gives a reach of 10, and the sign sets the
        // direction of the first swing.
        var reach = -VibrationShare * rectScale.Width / 2;
        var swings = Replace(ref vibrationSequence);
        // Eight steps of 0.033 seconds take about 0.26 in all. Text and bubble move by the same
        // offsets and finish at 0.
        foreach (var y in (ReadOnlySpan<float>)[reach, 0, -reach, 0, reach, 0, -reach, 0])
            swings.Append(text.TweenY(y, SwingTime)).Join(imageBubble.TweenY(y, SwingTime));

        swings.OnComplete(() =>
        {
            Interactable = true;
            SetSelect(false);
        });
    }

    /// <summary>
    /// The two images lie opposite each other about the centre, so turning the node carries both
    /// around the bubble.
    /// </summary>
    private static Node Sparkles(float size, Vector2 reach) => new Node().With(
        new Image(Art.Sparkle) { Size = new Vector2(size), Position = reach, Color = Unlit },
        new Image(Art.Sparkle) { Size = new Vector2(size), Position = -reach, Color = Unlit });

    private static Image Ripple() => new(Art.Ring) { Size = new Vector2(TemplateDiameter), Color = Unlit };

    private static void Orbit(Node node, float period)
    {
        node.KillTweens(TweenKind.Rotation);
        // A full turn from the present angle, say from 30 to -330, ends in the direction it began,
        // and the linear ease keeps the speed even across the loop.
        node.TweenRotation(node.Rotation - 360, period, beyond360: true).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    /// <summary>
    /// Restores the size and transparency from which each round's tweens set out.
    /// </summary>
    private void ResetRipples()
    {
        foreach (var ripple in rectTips.FindAll<Image>())
            (ripple.Scale, ripple.Color) = (1, Unlit);
    }

    private Sequence Replace(ref Sequence? sequence)
    {
        sequence?.Kill();
        return sequence = this.Sequence();
    }
}
