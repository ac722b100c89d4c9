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

    void Update();

    void Invoke();

    void Reset();

    void Stop();

    void Dispose();
}
