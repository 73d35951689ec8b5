/*
 * Stores downloads by name under App.DataDir and keeps file errors from the callers: Write logs
 * them and returns normally, while Read answers null.
 */
using System.Text;

namespace Brasko.Game.Online;

/// <summary>Copies of what a server sent, in the data folder. Losing one costs only another download.</summary>
static class DataFiles
{
    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static void Write(string name, byte[] bytes)
    {
        var path = Path.Combine(App.DataDir, name);
        try
        {
            Draft.Replace(path, draft => File.WriteAllBytes(draft, bytes));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {name}", error);
        }
    }

    /// <summary>
    /// A missing file and an unreadable one look alike to the caller: both give null, with no log
    /// entry.
    /// </summary>
    public static byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(App.DataDir, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
