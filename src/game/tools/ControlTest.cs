namespace Tavolin.Tools;

/// <summary>Brings up the test panel when the command line asks for it.</summary>
public sealed class ControlTest : Singleton<ControlTest>
{
    /// <summary>Whether the panel is wanted.</summary>
    public bool IsRequested { get; init; }

    public void CheckTestEnable()
    {
        if (IsRequested)
            StartRoutine(WaitCanvasTestLoad(Task.FromResult(CanvasTest.Template)));
    }

    /// <summary>Puts the panel into the game scene, once its template and that scene are both there.</summary>
    public static IEnumerator<Wait> WaitCanvasTestLoad(Task<Template<CanvasTest>> request)
    {
        yield return Wait.Until(() => request.IsCompleted && ControlMain.Existing is not null);
        request.Result.Instantiate(ControlMain.Instance.Parent);
    }

    protected override void Start() => CheckTestEnable();
}
