using System.Text;

namespace Tavolin.Platform;

// The changes of a frame land all or not at all, wherever the program stops or the power fails:
//   1. every new content is written beside its file and flushed, and so are the folders that hold them;
//   2. the journal, which lists the changes, is written and flushed with its folder: from here on the save counts;
//   3. the contents are renamed into place, then the deletions are made, and their folders are flushed;
//   4. the journal is deleted, and its folder flushed, so that it cannot come back to repeat an old deletion.
// A start or a retry that finds a whole journal repeats step 3. A single change needs no journal.
public sealed partial class DataFolder
{
    private const string StagedSuffix = ".new";
    private const string JournalName = "save.journal";
    private const string JournalEnd = "end";
    private const char Replaces = '+';
    private const char Deletes = '-';

    // Saves lie at most this many folders deep: a language, a mode, a day. A link that loops stops here too.
    private const int StagedDepth = 4;

    private bool journalChecked;
    private bool isJournalRemovalSynced = true;

    private string JournalPath => Path.Combine(Root, JournalName);

    /// <summary>Takes every pending change to the disk. It throws what the disk throws, and the changes stay pending.</summary>
    internal void Commit()
    {
        FinishJournal();
        // The writes go first, then the deletions, each in the order in which they were asked for.
        Commit([.. pending.Keys.Where(path => pending[path] is not null), .. pending.Keys.Where(path => pending[path] is null)]);
    }

    /// <summary>Takes one pending change to the disk ahead of the others; false when the disk refused.</summary>
    internal bool TryCommitAlone(string path)
    {
        path = Locate(path);
        try
        {
            if (pending.ContainsKey(path))
                Commit([path]);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return false;
        }
    }

    private void Commit(string[] paths)
    {
        // The journal of a failed attempt must not vouch for contents that are about to be written again.
        RemoveJournal();

        var written = paths.Where(path => pending[path] is not null).ToArray();
        foreach (var path in written)
        {
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            files.Write(path + StagedSuffix, pending[path]!);
        }

        if (paths.Length > 1)
        {
            // The journal may vouch only for contents whose names a power cut cannot take away.
            SyncFoldersOf(written);
            var lines = paths.Select(path => (pending[path] is null ? Deletes : Replaces) + NameOf(path));
            files.Write(JournalPath, Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(JournalEnd))));
            files.SyncFolder(Root);
        }

        foreach (var path in paths)
            Land(path, isDeletion: pending[path] is null);
        SyncFoldersOf(paths);
        foreach (var path in paths)
            pending.Remove(path);
        if (paths.Length > 1)
            RemoveJournal();
    }

    private void SyncFoldersOf(IEnumerable<string> paths)
    {
        foreach (var folder in paths.Select(path => Path.GetDirectoryName(path)!).Distinct())
            files.SyncFolder(folder);
    }

    private void RemoveJournal()
    {
        // Until its removal is synced, a power cut can bring an old journal back to land new contents under its name.
        if (files.Exists(JournalPath))
        {
            isJournalRemovalSynced = false;
            files.Delete(JournalPath);
        }
        if (isJournalRemovalSynced)
            return;
        files.SyncFolder(Root);
        isJournalRemovalSynced = true;
    }

    private void FinishInterruptedSave()
    {
        if (journalChecked)
            return;
        journalChecked = true;
        if (Attempt("finish", JournalPath, FinishJournal))
        {
            // Contents that a stop left before their journal was whole belong to no save.
            Attempt("clear", Root, () => ClearStaged(Root, StagedDepth));
            return;
        }

        // What the disk refused is still seen by every read, and is tried again like any other change.
        Attempt("read", JournalPath, () =>
        {
            foreach (var (path, isDeletion) in OutstandingChanges())
                pending[path] = isDeletion ? null : files.Read(path + StagedSuffix);
        });
    }

    private void ClearStaged(string folder, int depth)
    {
        foreach (var path in files.ListFiles(folder).Where(path => path.EndsWith(StagedSuffix, StringComparison.Ordinal)))
            files.Delete(path);
        foreach (var inner in depth > 0 ? files.ListFolders(folder) : [])
            ClearStaged(inner, depth - 1);
    }

    private void FinishJournal()
    {
        if (!files.Exists(JournalPath))
            return;

        var changes = OutstandingChanges().ToArray();
        foreach (var (path, isDeletion) in changes)
            Land(path, isDeletion);
        SyncFoldersOf(changes.Select(change => change.Path));
        RemoveJournal();
    }

    /// <summary>What the journal lists and may not have landed yet; nothing unless the journal is whole.</summary>
    private IEnumerable<(string Path, bool IsDeletion)> OutstandingChanges()
    {
        if (Encoding.UTF8.GetString(files.Read(JournalPath)).Split('\n') is not [.. var changes, JournalEnd])
            yield break;

        foreach (var change in changes.Where(change => change is [Deletes or Replaces, _, ..] && !change.Contains('\0')))
        {
            var path = Path.GetFullPath(change[1..], Root);
            if (IsInside(path, Root) && (change[0] == Deletes || files.Exists(path + StagedSuffix)))
                yield return (path, change[0] == Deletes);
        }
    }

    private void Land(string path, bool isDeletion)
    {
        if (isDeletion)
            DeleteIfPresent(path);
        else
            files.Move(path + StagedSuffix, path);
    }
}
