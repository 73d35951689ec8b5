namespace Brasko.Game.Content;

public static class SafeFile
{
    /// <summary>Writes a draft beside the file and lets it take the file's place only when it is whole and sound.</summary>
    public static bool Replace(string path, Action<string> write, Func<string, bool> isSound)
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
        }
        return false;
    }
}
