namespace Tavolin.Platform;

/// <summary>A short authored animation: tracks of keys, eased from one to the next.</summary>
public sealed class AnimationClip
{
    private readonly List<(Action<Node, float> Set, (float Time, float Value)[] Keys)> tracks = [];

    public float Length { get; private set; }

    public bool Loops { get; init; }

    /// <summary>Adds a track; its keys are in the order of their times.</summary>
    public AnimationClip Track(Action<Node, float> set, params (float Time, float Value)[] keys)
    {
        tracks.Add((set, keys));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    internal void Pose(Node node, float time)
    {
        foreach (var (set, keys) in tracks)
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time < time)
                next++;

            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            var t = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 1;
            set(node, float.Lerp(from.Value, to.Value, Ease.InOutSine.At(t)));
        }
    }
}
