using System.Text;

namespace Tavolin.Platform;

// The changes of a frame land all or not at all, wherever the program stops or the power fails. The writer takes them to
// the disk, one frame's group at a time and in frame order:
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

    // The frames' groups that the writer has not landed yet, oldest first. The frame loop's alone.
    private readonly List<Group> handedOff = [];

    // A landed group's emptied changes, to take the next frame's without allocating.
    private Dictionary<string, FileContent?>? emptied;

    // Set by the writer when a group fails; cleared by the frame loop once it has taken the groups back.
    private volatile bool isWriterStopped;

    private bool journalChecked;

    // The writer's alone, once the start is over.
    private bool isJournalRemovalSynced = true;

    private string JournalPath => Path.Combine(Root, JournalName);

    /// <summary>Whether frames' changes are with the writer and not known to be on the disk yet.</summary>
    internal bool IsWriting => handedOff.Count > 0;

    /// <summary>
    /// Hands the frame's changes to the writer as one group, as they stand: the frame takes a fresh set for the next, so
    /// that nothing is copied here. Every read sees them at once; <see cref="TakeResults"/> tells how the writer fared.
    /// </summary>
    internal void HandOff()
    {
        var group = new Group(this, pending);
        pending = emptied ?? [];
        emptied = null;
        handedOff.Add(group);
        workers.RunInTurn(group.Write);
    }

    /// <summary>
    /// Lets go of the groups that the writer has landed. When one failed, and the writer has let go of those after it, all
    /// of them are pending again under what has changed since, and the failure is given.
    /// </summary>
    internal (bool HasLanded, Exception? Failure) TakeResults()
    {
        var hasLanded = false;
        while (handedOff.Count > 0 && handedOff[0].State == GroupState.Landed)
        {
            var changes = handedOff[0].Changes;
            handedOff.RemoveAt(0);
            hasLanded = true;
            foreach (var (path, content) in changes)
            {
                if (content is null)
                    landed.Remove(path);
                else
                    landed[path] = content;
            }
            changes.Clear();
            emptied = changes;
        }
        var isTakenBack = handedOff.Count > 0 && handedOff[0].State == GroupState.Failed
            && !handedOff.Exists(group => group.State == GroupState.Waiting);
        if (!isTakenBack)
            return (hasLanded, null);

        var failure = handedOff[0].Failure;
        var since = pending.ToArray();
        pending.Clear();
        foreach (var group in handedOff)
        {
            // A group that failed may have landed in part, where a power cut can still take it back.
            foreach (var (path, content) in group.Changes)
            {
                pending[path] = content;
                landed[path] = null;
            }
        }
        foreach (var (path, content) in since)
            pending[path] = content;
        handedOff.Clear();
        isWriterStopped = false;
        return (hasLanded, failure);
    }

    /// <summary>Returns once the writer is done with everything handed to it.</summary>
    internal void WaitForWriter() => workers.WaitForTurns();

    /// <summary>The writer's part: takes a group to the disk, or fails it and lets go of those after it.</summary>
    private void Write(Group group)
    {
        if (isWriterStopped)
        {
            group.State = GroupState.Failed;
            return;
        }
        try
        {
            FinishJournal();

            // The writes go first, then the deletions, each in the order in which they were asked for. What the disk
            // holds already is left alone.
            var changes = group.Changes;
            string[] order =
            [
                .. changes.Keys.Where(path => changes[path] is { } content
                    && !(content.MayBeOnDisk && IsOnDisk(path, content.Bytes))),
                .. changes.Keys.Where(path => changes[path] is null),
            ];
            Commit(order, changes);
            foreach (var content in changes.Values)
                content?.Landed();
            group.State = GroupState.Landed;
        }
        catch (Exception failure)
        {
            // Frames must land in order, so none after this one may land before it.
            isWriterStopped = true;
            if (!IsDiskFailure(failure))
                Log.Error("Saving failed in an unexpected way.", failure);
            group.Failure = failure;
            group.State = GroupState.Failed;
        }
    }

    private void Commit(string[] paths, Dictionary<string, FileContent?> changes)
    {
        // The journal of a failed attempt must not vouch for contents that are about to be written again.
        RemoveJournal();

        var written = paths.Where(path => changes[path] is not null).ToArray();
        foreach (var path in written)
        {
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            // Set aside before the journal, so that it does not vouch for what cannot land.
            SetAsideFolder(path + StagedSuffix);
            SetAsideFolder(path);
            files.Write(path + StagedSuffix, changes[path]!.Bytes);
        }

        if (paths.Length > 1)
        {
            // The journal may vouch only for contents whose names a power cut cannot take away.
            SyncFoldersOf(written);
            var lines = paths.Select(path => (changes[path] is null ? Deletes : Replaces) + NameOf(path));
            files.Write(JournalPath, Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(JournalEnd))));
            files.SyncFolder(Root);
        }

        foreach (var path in paths)
            Land(path, isDeletion: changes[path] is null);
        SyncFoldersOf(paths);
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
                pending[path] = isDeletion ? null : new FileContent(files.Read(path + StagedSuffix));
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
        if (files.Length(JournalPath) > LargestFile
            || Encoding.UTF8.GetString(files.Read(JournalPath)).Split('\n') is not [.. var changes, JournalEnd])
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
        {
            DeleteIfPresent(path);
            return;
        }
        try
        {
            SetAsideFolder(path);
            files.Move(path + StagedSuffix, path);
        }
        catch (Exception failure) when (IsDiskFailure(failure) && !IsDiskFull(failure) && files.Exists(path))
        {
            // A file that may not be replaced may still be moved out of the way.
            Log.Warning($"{NameOf(path)} cannot be replaced and is set aside: {failure.Message}");
            files.Move(path, FreeName(path + DamagedSuffix));
            files.Move(path + StagedSuffix, path);
        }
    }

    /// <summary>A folder where a file belongs would refuse the file for good: it is set aside like a damaged file.</summary>
    private void SetAsideFolder(string path)
    {
        if (!files.FolderExists(path))
            return;
        Log.Warning($"{NameOf(path)} is a folder where a file belongs, and is set aside.");
        files.MoveFolder(path, FreeName(path + DamagedSuffix));
    }

    private string FreeName(string path)
    {
        var free = path;
        for (var number = 2; files.Exists(free) || files.FolderExists(free); number++)
            free = path + number;
        return free;
    }

    private enum GroupState
    {
        Waiting,
        Landed,
        Failed,
    }

    /// <summary>
    /// One frame's changes on their way to the disk, which neither thread changes while the writer has them. The writer
    /// sets the state last.
    /// </summary>
    private sealed class Group(DataFolder folder, Dictionary<string, FileContent?> changes)
    {
        private int state;

        public Dictionary<string, FileContent?> Changes { get; } = changes;

        public Exception? Failure { get; set; }

        /// <summary>Forgets the changes to some paths; only once the writer is done with the group.</summary>
        public void Drop(Func<string, bool> isDropped)
        {
            foreach (var path in Changes.Keys.Where(isDropped).ToArray())
                Changes.Remove(path);
        }

        /// <summary>The writer's part.</summary>
        public void Write() => folder.Write(this);

        public GroupState State
        {
            get => (GroupState)Volatile.Read(ref state);
            set => Volatile.Write(ref state, (int)value);
        }
    }
}
