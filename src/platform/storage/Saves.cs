namespace Tavolin.Platform;

/// <summary>
/// Takes what changed in <see cref="Preferences"/> and the <see cref="DataFolder"/> in a frame to the disk, as one, through
/// a writer of its own and in frame order.
/// </summary>
public sealed class Saves
{
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    /// <summary>How often the frame loop looks in on a writer that still has frames out.</summary>
    private static readonly TimeSpan WriterCheck = TimeSpan.FromMilliseconds(50);

    private static readonly RunLocal<Saves> Local = new(() => new Saves());

    private readonly DataFolder folder = DataFolder.Current;
    private readonly Preferences preferences = Preferences.Current;
    private readonly TimeProvider time = Stage.Current.Host.Time;
    private long? failedAt;
    private SaveFailure failure;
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

    /// <summary>What the disk gave as its reason when saving last failed.</summary>
    public static SaveFailure Failure => Local.Value.failure;

    /// <summary>
    /// How long the frame loop may rest before <see cref="Flush"/> has work again: a short while as long as the writer
    /// has frames out, so that how it fared is taken in soon, and the time until a failed save is tried again; null when
    /// neither waits.
    /// </summary>
    public static TimeSpan? UntilRetry
    {
        get
        {
            var saves = Local.Value;
            if (saves.folder.IsWriting)
                return WriterCheck;
            return saves.failedAt is { } then
                ? TimeSpan.FromTicks(Math.Max(0, (RetryDelay - saves.time.GetElapsedTime(then)).Ticks))
                : null;
        }
    }

    /// <summary>
    /// Hands what changed in the frame to the writer, and takes in how the writer fared with earlier frames; it allocates
    /// nothing when nothing changed, and never waits for the disk. True when everything is known to be on the disk.
    /// </summary>
    /// <param name="retryNow">
    /// After a failure, try without waiting for <see cref="RetryDelay"/>, and wait for the writer: for an orderly quit.
    /// </param>
    public static bool Flush(bool retryNow = false) => Local.Value.Save(retryNow);

    private bool Save(bool retryNow)
    {
        if (retryNow)
            folder.WaitForWriter();
        TakeResults();
        if (!preferences.HasChanges && !folder.HasChanges)
            return failedAt is null && !folder.IsWriting;
        if (failedAt is { } then && !retryNow && !preferences.HasChanges && time.GetElapsedTime(then) < RetryDelay)
            return false;

        preferences.StageChanges();
        folder.HandOff();
        if (retryNow)
            folder.WaitForWriter();

        // A writer that is done already tells so in the same frame.
        TakeResults();
        return failedAt is null && !folder.IsWriting;
    }

    private void TakeResults()
    {
        var (hasLanded, failure) = folder.TakeResults();
        if (failure is not null)
        {
            // Nothing of the frame is taken alone, or a payment could be stored without what it bought.
            Report(failure);
        }
        else if (hasLanded && failedAt is not null)
        {
            Log.Info("Saving works again.");
            failedAt = null;
        }
    }

    private void Report(Exception failure)
    {
        var isFirst = failedAt is null;
        failedAt = time.GetTimestamp();
        this.failure = DataFolder.CauseOf(failure);
        if (!isFirst)
            return;
        Log.Error($"Saving failed and will be tried again: {failure.Message}");
        Guard.Run(this, static saves => saves.writeFailed?.Invoke());
    }
}
