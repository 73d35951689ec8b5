namespace Brasko.Game.Online;

static class ServerText
{
    /// <summary>A text from a server can be of any length; a row has only so much room.</summary>
    public static string Shortened(this string text, int length) =>
        text.Length <= length ? text : text[..(length - 1)].TrimEnd() + "…";
}
