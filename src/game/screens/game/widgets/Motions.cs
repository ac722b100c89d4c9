namespace Tavolin.Screens.Game;

/// <summary>The motions that the screens share. Each takes the place of the node's running tweens of its own kind.</summary>
public static class Motions
{
    public const float FadeTime = 0.25f;
    public const float PopTime = 0.4f;

    /// <summary>The share of a pop that is spent growing to the overshoot.</summary>
    public const float PopRiseShare = 0.75f;

    /// <summary>The scale from which things pop in and to which they shrink away.</summary>
    public const float Tiny = 0.01f;

    /// <summary>Grows from the scale it has to a peak, then settles at 1.</summary>
    public static Sequence Pop(this Node node, float duration = PopTime, float peak = 1.1f, float riseShare = PopRiseShare)
    {
        node.KillTweens(TweenKind.Scale);
        return node.Sequence()
            .Append(node.TweenScale(peak, duration * riseShare))
            .Append(node.TweenScale(1, duration * (1 - riseShare)));
    }

    /// <summary>A <see cref="Pop"/> out of nothing.</summary>
    public static Sequence PopIn(this Node node, float duration = PopTime, float peak = 1.1f, float riseShare = PopRiseShare)
    {
        node.Scale = Tiny;
        return node.Pop(duration, peak, riseShare);
    }

    public static Tween Shrink(this Node node, float duration = FadeTime)
    {
        node.KillTweens(TweenKind.Scale);
        return node.TweenScale(Tiny, duration);
    }

    /// <summary>Shakes its head: swings sideways about <paramref name="restX"/>, less each time, and ends there.</summary>
    public static Sequence Shake(this Node node, float restX = 0, float reach = 20, float each = 0.06f)
    {
        node.KillTweens(TweenKind.Position);
        var swings = node.Sequence();
        foreach (var share in (ReadOnlySpan<float>)[-1, 1, -0.6f, 0.6f, 0])
            swings.Append(node.TweenX(restX + share * reach, each));
        return swings;
    }

    /// <summary>Changes the opacity and nothing else.</summary>
    public static Tween FadeTo(this Node node, float alpha, float duration = FadeTime)
    {
        node.KillTweens(TweenKind.Alpha);
        return node.TweenAlpha(alpha, duration);
    }

    /// <summary>Fades in. It blocks touches at once, and answers them when the fade has ended.</summary>
    public static Tween FadeIn(this Node node, float duration = FadeTime)
    {
        (node.Interactable, node.BlocksRaycasts) = (false, true);
        return node.FadeTo(1, duration).OnComplete(() => node.Interactable = true);
    }

    /// <summary>Fades out. It stops answering touches at once, and lets them through when the fade has ended.</summary>
    public static Tween FadeOut(this Node node, float duration = FadeTime)
    {
        (node.Interactable, node.BlocksRaycasts) = (false, true);
        return node.FadeTo(0, duration).OnComplete(() => node.BlocksRaycasts = false);
    }

    /// <summary>The state in which <see cref="FadeOut"/> ends.</summary>
    public static void HideAtOnce(this Node node)
    {
        node.KillTweens(TweenKind.Alpha);
        (node.Alpha, node.Interactable, node.BlocksRaycasts) = (0, false, false);
    }
}
