namespace Tavolin.Tests;

public sealed partial class GameRun
{
    /// <summary>The newest pop-up box that is not closing.</summary>
    public PopBox? OpenBox => CanvasPopBox.Instance.boxContents.LastOrDefault(frame => !frame.IsClosing)?.popBox;

    /// <summary>Waits until a box of this kind is open and has come to rest.</summary>
    public T WaitForBox<T>() where T : PopBox
    {
        Hurry(() => Until(() => OpenBox is T, what: $"a {typeof(T).Name}"));
        var box = (T)OpenBox!;
        Settle();
        return box;
    }

    /// <summary>Opens a box by its key and lets it come to rest.</summary>
    public PopBox ShowBox(PopBoxEnum key, object? data = null)
    {
        CanvasPopBox.Instance.ShowPopBox(key, data);
        return WaitForBox<PopBox>();
    }
}
