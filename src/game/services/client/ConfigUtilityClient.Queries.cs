using System.Diagnostics.CodeAnalysis;

namespace ConfigUtility;

public sealed partial class ConfigUtilityClient
{
    // The game thread asks one question at a time, so one handle serves them all.
    private readonly ManualResetEventSlim _mre = new(initialState: true);

    private static bool Answer(Func<bool> question)
    {
        try
        {
            return question();
        }
        catch (Exception failure)
        {
            // A fault of the library must neither reach the caller nor leave it waiting.
            Log.Error("A call of the ad library failed.", failure);
            return false;
        }
    }

    private static IEnumerator<Wait> AnswerNo(Action<bool>? callback)
    {
        callback?.Invoke(false);
        yield break;
    }

    /// <summary>Asks on the library's thread and blocks until it has answered.</summary>
    private bool Ask(Func<bool> question)
    {
        var result = false;
        _mre.Reset();
        admanager.Post(() =>
        {
            result = Answer(question);
            _mre.Set();
        });
        admanager.Wake();
        _mre.Wait();
        return result;
    }

    /// <summary>Asks on the library's thread and looks for the answer once a frame.</summary>
    private IEnumerator<Wait> Poll(Func<bool> question, Action<bool>? callback)
    {
        var (result, finished) = (false, false);
        admanager.Post(() =>
        {
            result = Answer(question);
            Volatile.Write(ref finished, true);
        });
        if (callback is null)
            yield break;

        yield return Wait.Until(() => Volatile.Read(ref finished));
        callback(result);
    }

    [MemberNotNullWhen(true, nameof(interad))]
    private bool HasInterstitial()
    {
        if (interad is null)
            Log.Info("initial error");
        return interad is not null;
    }
}
