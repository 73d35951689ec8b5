namespace Brasko.Engine;

/// <summary>
/// Replaces a file by one written beside it and moved into its place once whole, so that a kill never leaves half a file.
/// </summary>
public static class Draft
{
    /// <summary>Writes the draft through <paramref name="write"/> and moves it in; any failure reaches the caller.</summary>
    public static void Replace(string path, Action<string> write)
    {
        string draft = path + ".new";
        try
        {
            write(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    // A draft that did not take its file's place is of no use, and on a full disk it holds room the player must make.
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
