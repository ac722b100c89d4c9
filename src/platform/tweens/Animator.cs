namespace Tavolin.Platform;

/// <summary>Plays authored clips on its node by the name of their state.</summary>
public sealed class Animator(params (string State, AnimationClip Clip)[] states) : Behaviour
{
    /// <summary>The state played last, or null.</summary>
    public string? State { get; private set; }

    /// <summary>Plays a state from its start, in place of the running one.</summary>
    public Tween Play(string state)
    {
        var clip = states.First(entry => entry.State == state).Clip;
        State = state;
        KillTweens();
        clip.Pose(Node, 0);
        return this.TweenValue(() => 0, time => clip.Pose(Node, time), clip.Length, clip.Length)
            .SetEase(Ease.Linear)
            .SetLoops(clip.Loops ? Tween.Forever : 1);
    }
}
