namespace Tavolin.Flow;

/// <summary>Tells the player, once, that their progress is not reaching the disk, and the reason the disk gave.</summary>
public sealed class SaveWarning : Behaviour
{
    protected override void Start()
    {
        Saves.WriteFailed += Warn;

        // Saving may have begun to fail while there were no texts to say so.
        if (Saves.IsFailing)
            Warn();
    }

    protected override void OnDestroy() => Saves.WriteFailed -= Warn;

    private static void Warn() => PlatformUtility.ShowMessage(Translate(Saves.Failure switch
    {
        SaveFailure.NoSpace => "Save Failed",
        SaveFailure.NoPermission => "Save Failed Permission",
        _ => "Save Failed Disk",
    }));
}
