namespace Brasko.Game.Content;

/// <summary>
/// The one way the game fetches a file. The answer goes to the disk as it arrives and is broken off past a bound that the
/// file's honest size sets, so that no host can fill the memory; it is then checked beside the game, as reading it through
/// can take longer than a frame, and takes the file's place only when it is sound.
/// </summary>
public static class DownloadFile
{
    public enum Outcome
    {
        Kept,
        /// <summary>The host did not answer, or its answer was too large.</summary>
        Failed,
        /// <summary>The answer came whole, and is not what it should be.</summary>
        Damaged,
        /// <summary>The disk would not take it.</summary>
        NotKept,
    }

    /// <summary>Follows the name of a file while it arrives.</summary>
    public const string ArrivingSuffix = ".download";

    /// <param name="isSound">Runs beside the game, on the whole answer, before it takes the place of the file.</param>
    /// <param name="done">Told on the main thread.</param>
    /// <param name="mayBeAbsent">A host that does not have it at all is no fault, and is only noted in the log.</param>
    public static void Fetch(string address, string path, long mostBytes, Func<string, bool> isSound, Action<Outcome> done,
        Action<float>? progress = null, bool mayBeAbsent = false)
    {
        string name = Path.GetFileName(path), arriving = path + ArrivingSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(arriving, []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot save {name}: {failure.Message}");
            done(Outcome.NotKept);
            return;
        }
        Outside.FileServer.Download(address, arriving, mostBytes, Arrived, Failed, progress);

        void Arrived() => Background.Run(() =>
        {
            bool refused = false;
            bool kept = SafeFile.Replace(path, draft => File.Move(arriving, draft, overwrite: true), Checked,
                refused: () => refused = true);
            if (!kept) Discard(arriving);
            return kept ? Outcome.Kept : refused ? Outcome.NotKept : Outcome.Damaged;
        }, done);

        void Failed(string error)
        {
            // Something came and then broke off, or grew too large: that is more than a host without the file.
            bool cameInPart = File.Exists(arriving) && new FileInfo(arriving).Length > 0;
            Discard(arriving);
            string message = $"The download of {name} stops: {error}";
            if (mayBeAbsent && !cameInPart) Log.Info(message);
            else Log.Warning(message);
            done(Outcome.Failed);
        }

        // The answer may say anything, and whatever way its reading fails, it is damaged: the check always answers.
        bool Checked(string draft)
        {
            try
            {
                return isSound(draft);
            }
            catch (Exception failure)
            {
                Log.Warning($"Cannot read the new {name}", failure);
                return false;
            }
        }
    }

    /// <summary>Removes a file that was fetched only to be read once, as a picture whose sprite holds what it needs.</summary>
    public static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot remove {Path.GetFileName(file)}: {failure.Message}");
        }
    }
}
