using System.Text;

namespace Tavolin.Platform;

// The changes of a frame land all or not at all, wherever the program stops:
//   1. every new content is written beside its file and flushed;
//   2. the journal, which lists the changes, is written and flushed: from here on the save counts;
//   3. the contents are renamed into place, then the deletions are made, then the journal is deleted.
// A start that finds a whole journal repeats step 3. A single change needs no journal.
public sealed partial class DataFolder
{
    private const string StagedSuffix = ".new";
    private const string JournalName = "save.journal";
    private const string JournalEnd = "end";
    private const char Replaces = '+';
    private const char Deletes = '-';

    private bool journalChecked;

    private string JournalPath => Path.Combine(Root, JournalName);

    /// <summary>Takes every pending change to the disk. It throws what the disk throws, and the changes stay pending.</summary>
    internal void Commit() => Commit([.. pending.Keys.OrderBy(path => pending[path] is null)]);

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
        DeleteIfPresent(JournalPath);

        foreach (var path in paths)
        {
            if (pending[path] is not { } bytes)
                continue;
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            files.Write(path + StagedSuffix, bytes);
        }

        if (paths.Length > 1)
        {
            var lines = paths.Select(path => (pending[path] is null ? Deletes : Replaces) + NameOf(path));
            files.Write(JournalPath, Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(JournalEnd))));
        }

        foreach (var path in paths)
        {
            if (pending[path] is null)
                DeleteIfPresent(path);
            else
                files.Move(path + StagedSuffix, path);
            pending.Remove(path);
        }
        DeleteIfPresent(JournalPath);
    }

    private void FinishInterruptedSave()
    {
        if (journalChecked)
            return;
        journalChecked = true;
        Attempt("finish", JournalPath, () =>
        {
            if (!files.Exists(JournalPath))
                return;
            var lines = Encoding.UTF8.GetString(files.Read(JournalPath)).Split('\n');
            if (lines[^1] == JournalEnd)
                Array.ForEach(lines[..^1], Repeat);
            files.Delete(JournalPath);
        });
    }

    private void Repeat(string change)
    {
        if (change.Length < 2 || change.Contains('\0'))
            return;
        var path = Path.GetFullPath(change[1..], Root);
        if (!IsInside(path, Root))
            return;

        // Should the disk refuse, the change is still seen by every read and is tried again like any other.
        if (change[0] == Deletes)
        {
            pending[path] = null;
            if (pending.Values.All(bytes => bytes is null) && Attempt("delete", path, () => DeleteIfPresent(path)))
                pending.Remove(path);
        }
        else if (change[0] == Replaces && files.Exists(path + StagedSuffix))
        {
            if (!Attempt("replace", path, () => files.Move(path + StagedSuffix, path)))
                pending[path] = files.Read(path + StagedSuffix);
        }
    }
}
