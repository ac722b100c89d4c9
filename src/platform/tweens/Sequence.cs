namespace Tavolin.Platform;

/// <summary>Tweens, pauses and calls on one timeline. It is killed as a whole, through its owner or its handle.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shownTime;

    internal Sequence(Component owner) : base(owner, TweenKind.Value) { }

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Kind = entries.Count == 1 ? tween.Kind : Kind | tween.Kind;
        lastStart = time;
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? action) => Append(new Sequence(Owner).OnComplete(action));

    private protected override void Apply(float time)
    {
        if (time < shownTime)
        {
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                var (start, tween) = entries[i];
                if (start <= shownTime && start + tween.TotalDuration >= time)
                    tween.Rewind(time - start);
            }
        }
        else
        {
            for (var i = 0; i < entries.Count && IsActive; i++)
                entries[i].Tween.Seek(time - entries[i].Start);
        }

        shownTime = time;
    }
}
