namespace Brasko.Game.Content;

/// <summary>A picture that the live settings show, such as the coming-soon panel's, fetched into the data folder.</summary>
public static class DownloadPicture
{
    /// <summary>
    /// The most pixels across or down. The coming-soon panel fits its picture into 440 by 240 units, drawn at two pixels a
    /// unit: 880 by 480 pixels. 2048 is more than twice the width, and bounds what one picture decodes to at 16 MB.
    /// </summary>
    public const int MostSide = 2048;

    /// <summary>
    /// The most that the file may come to. 880 by 480 pixels stored without any compression is 1.7 MB; 4 MiB is 2.5 times
    /// that, and what the sprite keeps of it for the run.
    /// </summary>
    public const long MostBytes = 4 << 20;

    /// <param name="done">Told the picture on the main thread; null when it could not be had.</param>
    public static void Fetch(string address, string fileName, Action<Sprite?> done)
    {
        Sprite? picture = null;
        string fetched = Path.Combine(App.DataDir, fileName);
        // The sprite holds the bytes, so the file is not kept. The check decodes it whole beside the game, as an archive's
        // pages are, so that a picture garbled past its header is refused rather than drawn as a hole.
        DownloadFile.Fetch(address, fetched, MostBytes,
            isSound: path => (picture = Pictures.Decode(File.ReadAllBytes(path), MostSide, whole: true)) is not null,
            outcome =>
            {
                if (outcome == DownloadFile.Outcome.Kept) DownloadFile.Discard(fetched);
                done(outcome == DownloadFile.Outcome.Kept ? picture : null);
            }, mayBeAbsent: true);
    }
}
