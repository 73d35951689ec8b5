namespace Brasko.Game.Content;

public static class SafeFile
{
    /// <summary>Writes a draft beside the file and lets it take the file's place only when it is whole and sound.</summary>
    /// <param name="refused">Runs when the disk would not take the file, as against the file being damaged.</param>
    public static bool Replace(string path, Action<string> write, Func<string, bool> isSound, Action? refused = null)
    {
        string draft = path + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write(draft);
            if (isSound(draft))
            {
                File.Move(draft, path, overwrite: true);
                return true;
            }
            File.Delete(draft);
            Log.Warning($"The new {Path.GetFileName(path)} is damaged and was not kept.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot save {Path.GetFileName(path)}: {failure.Message}");
            Discard(draft);
            refused?.Invoke();
        }
        return false;
    }

    // What was written of a draft on a full disk only takes the room that the player has to make.
    static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot remove {Path.GetFileName(draft)}: {failure.Message}");
        }
    }
}
