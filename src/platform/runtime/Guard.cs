namespace Tavolin.Platform;

/// <summary>Runs a handler so that its failure is logged and the frame goes on.</summary>
internal static class Guard
{
    public static bool Run<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"A handler of {subject} failed.", failure);
            return false;
        }
    }
}
