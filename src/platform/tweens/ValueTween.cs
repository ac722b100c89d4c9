namespace Tavolin.Platform;

/// <summary>Moves one value from where it stands to a target.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T, float> write;
    private T? start;

    /// <summary>Makes a tween whose <paramref name="write"/> gets the start value and the eased fraction.</summary>
    public ValueTween(Component owner, TweenKind kind, float duration, Func<T> read, Action<T, float> write)
        : base(owner, kind) =>
        (Duration, this.read, this.write) = (Math.Max(0, duration), read, write);

    private protected override void Apply(float time) => write(start ??= read(), Curve.At(Duration > 0 ? time / Duration : 1));
}
