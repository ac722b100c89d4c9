namespace Tavolin.Platform;

/// <summary>Takes what changed in <see cref="Preferences"/> and the <see cref="DataFolder"/> to the disk, as one.</summary>
public sealed class Saves
{
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private static readonly RunLocal<Saves> Local = new(() => new Saves());

    private readonly DataFolder folder = DataFolder.Current;
    private readonly Preferences preferences = Preferences.Current;
    private readonly TimeProvider time = Stage.Current.Host.Time;
    private long? failedAt;
    private Action? writeFailed;

    private Saves()
    {
    }

    /// <summary>Raised when saving starts to fail, and not again until it has worked in between.</summary>
    public static event Action WriteFailed
    {
        add => Local.Value.writeFailed += value;
        remove => Local.Value.writeFailed -= value;
    }

    /// <summary>Whether the last try to save failed.</summary>
    public static bool IsFailing => Local.Value.failedAt is not null;

    /// <summary>How long until a failed save is tried again by <see cref="Flush"/>; null when none is waiting.</summary>
    public static TimeSpan? UntilRetry => Local.Value.failedAt is { } then
        ? TimeSpan.FromTicks(Math.Max(0, (RetryDelay - Local.Value.time.GetElapsedTime(then)).Ticks))
        : null;

    /// <summary>Saves what changed, and allocates nothing when nothing did. True when everything is on the disk.</summary>
    /// <param name="retryNow">After a failure, try without waiting for <see cref="RetryDelay"/>: for a last chance.</param>
    public static bool Flush(bool retryNow = false) => Local.Value.Save(retryNow);

    private bool Save(bool retryNow)
    {
        if (!preferences.HasChanges && !folder.HasChanges && failedAt is null)
            return true;
        if (failedAt is { } then && !retryNow && !preferences.HasChanges && time.GetElapsedTime(then) < RetryDelay)
            return false;

        preferences.StageChanges();
        try
        {
            folder.Commit();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Report(failure);
            // The preferences hold the progress: one stubborn file must not keep them from the disk. A full disk holds
            // everything back alike, or a payment would be stored without what it bought.
            if (!DataFolder.IsDiskFull(failure) && folder.TryCommitAlone(Preferences.FileName))
                preferences.KeepLastGoodCopy();
            return false;
        }

        preferences.KeepLastGoodCopy();
        if (failedAt is not null)
            Log.Info("Saving works again.");
        failedAt = null;
        return true;
    }

    private void Report(Exception failure)
    {
        var isFirst = failedAt is null;
        failedAt = time.GetTimestamp();
        if (!isFirst)
            return;
        Log.Error($"Saving failed and will be tried again: {failure.Message}");
        Guard.Run(this, static saves => saves.writeFailed?.Invoke());
    }
}
