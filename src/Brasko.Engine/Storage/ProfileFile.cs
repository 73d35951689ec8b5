/*
 * Carries preference changes to SQLite without making a frame wait for the disk. Open locks the
 * folder, reads or restores the values and starts the writer thread. Write merges each frame's
 * changes into a waiting batch, which the writer takes whole and commits in one transaction; a
 * failed batch goes back to waiting and is tried again after a pause. Both threads share the batch
 * and the state flags under one lock. Dispose lets the writer finish before it refreshes the good
 * copy and releases the folder.
 */
using Microsoft.Data.Sqlite;

namespace Brasko.Engine;

/// <summary>Owns profile.db for one run: locks the folder, keeps a good copy, and writes on a thread of its own.</summary>
sealed class ProfileFile : IDisposable
{
    const string FileName = "profile.db", CopyName = "profile.good.db", LockName = "profile.lock";
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    readonly string folder;
    readonly FileStream folderLock;
    readonly ProfileDatabase database;
    readonly Thread writer;
    readonly object gate = new();
    Dictionary<string, object?> waiting = [];
    bool isWriting, isFailing, isClosing, keepsCopy;

    ProfileFile(string folder, FileStream folderLock, bool keepsCopy)
    {
        (this.folder, this.folderLock, this.keepsCopy) = (folder, folderLock, keepsCopy);
        database = ProfileDatabase.OpenForWriting(Path.Combine(folder, FileName));
        writer = new Thread(WriteUntilClosed) { Name = "Profile writer", IsBackground = true };
        writer.Start();
    }

    public bool IsIdle
    {
        // A batch being written has already left the waiting changes, so an empty dictionary alone
        // does not mean that all is on the disk.
        get { lock (gate) return waiting.Count == 0 && !isWriting; }
    }

    public bool IsFailing
    {
        get { lock (gate) return isFailing; }
    }

    /// <summary>Null when the folder cannot be written; the values are then whatever could still be read.</summary>
    public static ProfileFile? Open(string folder, out Dictionary<string, object> values, out ProfileHealth health)
    {
        FileStream? folderLock = null;
        try
        {
            // Locked before the first read, as reading may already move or replace files.
            folderLock = Lock(folder);
            values = ReadOrRestore(folder, out health);

            // A profile that starts empty beside a copy with progress must not take the copy's place when it closes.
            bool keepsCopy = values.Count > 0 || ReadIfPossible(Path.Combine(folder, CopyName)) is not { Count: > 0 };
            return new ProfileFile(folder, folderLock, keepsCopy);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning("The profile cannot be saved", exception);
            folderLock?.Dispose();
            (values, health) = (ReadIfPossible(Path.Combine(folder, FileName)) ?? ReadIfPossible(Path.Combine(folder, CopyName))
                ?? [], ProfileHealth.NotSaving);
            return null;
        }
    }

    public void Write(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            // The last value for a key wins: 5 and then 7 written during one slow transaction
            // reach the disk as 7 only. A null stays in as a deletion.
            foreach ((string key, object? value) in changes) waiting[key] = value;
            Monitor.PulseAll(gate);
        }
    }

    public void AwaitIdle()
    {
        // Failing ends the wait too, or a full disk would block the caller for as long as it stays
        // full. IsIdle takes the same lock again, which its holder may do.
        lock (gate)
            while (!IsIdle && !isFailing) Monitor.Wait(gate);
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }
        // Outside the lock, as the writer needs it to finish.
        writer.Join();
        database.Dispose();
        // Only now does the file hold the last batch. The folder stays locked until the copy is
        // made.
        KeepGoodCopy();
        folderLock.Dispose();
    }

    static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException or SqliteException;

    static FileStream Lock(string folder)
    {
        // The low 16 bits of HResult carry the system's error number: 0x80070020 on Windows gives
        // 32. Other I/O errors pass through and count as a disk that cannot be written.
        const int WouldBlockLinux = 11, WouldBlockMac = 35, SharingViolationWindows = 32;
        Directory.CreateDirectory(folder);
        try
        {
            // The open handle is the lock, not the file's existence, so a lock file left by a
            // killed run does not keep the next one out.
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
            when ((exception.HResult & 0xffff) is WouldBlockLinux or WouldBlockMac or SharingViolationWindows)
        {
            throw new DataFolderInUseException(folder);
        }
    }

    static Dictionary<string, object>? ReadIfPossible(string path)
    {
        try
        {
            return File.Exists(path) ? ProfileDatabase.Read(path) : null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return null;
        }
    }

    static Dictionary<string, object> ReadOrRestore(string folder, out ProfileHealth health)
    {
        string path = Path.Combine(folder, FileName);
        health = ProfileHealth.Sound;
        if (!File.Exists(path)) return RestoreMissing(folder, out health);
        // Null means damage; an empty profile is a valid result. A disk failure is thrown on to
        // Open, so that it is not taken for damage.
        if (ProfileDatabase.Read(path) is { } values) return values;

        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => Path.Combine(folder, $"profile.damaged-{n}.db"))
            .First(candidate => !File.Exists(candidate));
        // Copied, not moved, so that a file stays at the path until WriteCopy replaces it.
        File.Copy(path, aside);
        if (File.Exists(path + "-journal")) File.Move(path + "-journal", aside + "-journal");
        Log.Warning($"The profile is damaged and was set aside as {aside}.");

        Dictionary<string, object>? copy = ReadIfPossible(Path.Combine(folder, CopyName));
        // Chosen before a missing copy is turned into an empty one, after which the two cases look
        // alike.
        health = copy is null ? ProfileHealth.Lost : ProfileHealth.Restored;
        ProfileDatabase.WriteCopy(path, copy ??= []);
        return copy;
    }

    /// <summary>A profile that is gone while its good copy holds progress comes back from the copy.</summary>
    static Dictionary<string, object> RestoreMissing(string folder, out ProfileHealth health)
    {
        string path = Path.Combine(folder, FileName);
        health = ProfileHealth.Sound;
        if (ReadIfPossible(Path.Combine(folder, CopyName)) is not { Count: > 0 } copy) return [];

        // A journal without its file would be played back into the restored one.
        if (File.Exists(path + "-journal")) File.Delete(path + "-journal");
        ProfileDatabase.WriteCopy(path, copy);
        Log.Warning($"The profile was missing; the good copy was restored in {path}.");
        health = ProfileHealth.Restored;
        return copy;
    }

    void KeepGoodCopy()
    {
        if (!keepsCopy) return;
        try
        {
            // Reading the file back checks it, so neither a damaged nor an empty profile can
            // replace a copy that holds values.
            if (ProfileDatabase.Read(Path.Combine(folder, FileName)) is { Count: > 0 } values)
                ProfileDatabase.WriteCopy(Path.Combine(folder, CopyName), values);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning("Cannot keep a copy of the profile", exception);
        }
    }

    void WriteUntilClosed()
    {
        // Before the first batch, so that the copy holds the profile as it was opened.
        KeepGoodCopy();
        while (TakeBatch() is { } batch)
        {
            bool written = TryWrite(batch);
            lock (gate)
            {
                (isWriting, isFailing) = (false, !written);
                Monitor.PulseAll(gate);
                if (written) continue;
                // While closing, one failure is final and the batch is dropped; retrying could
                // keep Dispose waiting forever.
                if (isClosing) return;

                // A full disk may get room again: keep the batch, under whatever was written since.
                foreach ((string key, object? value) in batch) waiting.TryAdd(key, value);
                // A new Write or Dispose pulses the gate and cuts the pause short.
                Monitor.Wait(gate, RetryPause);
            }
        }
    }

    Dictionary<string, object?>? TakeBatch()
    {
        lock (gate)
        {
            while (waiting.Count == 0 && !isClosing) Monitor.Wait(gate);
            // Reached only when closing, so changes still waiting at that moment get their write
            // first.
            if (waiting.Count == 0) return null;
            // Set under the same lock as the swap, or IsIdle could see neither the waiting batch
            // nor the write.
            isWriting = true;
            return Interlocked.Exchange(ref waiting, []);
        }
    }

    bool TryWrite(Dictionary<string, object?> batch)
    {
        try
        {
            database.Write(batch, Prefs.InsideWrite);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Still holds the outcome of the previous try, so a run of failures is logged once.
            if (!isFailing) Log.Warning("Cannot save the profile", exception);
            return false;
        }
    }
}
