namespace Tavolin.Event;

/// <summary>Watches what the player does while it is started, and is invoked once it is done.</summary>
public interface IUserActionListener
{
    bool IsInitialized { get; }

    bool IsStart { get; }

    bool IsDone { get; }

    void Init();

    void Start();

    void Restart();

    /// <summary>Seconds of game time until <see cref="Update"/> may find something: zero for the next frame.</summary>
    float UntilCheck { get; }

    void Update();

    void Invoke();

    void Reset();

    void Stop();

    void Dispose();
}
