namespace Tavolin.Platform;

/// <summary>What a timed step yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Goes on in the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Goes on after this much game time, and never in the same frame.</summary>
    public static Wait Seconds(float duration) => new() { Duration = duration };

    /// <summary>Goes on as soon as the condition holds, at once if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another timed step to its end as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };
}
