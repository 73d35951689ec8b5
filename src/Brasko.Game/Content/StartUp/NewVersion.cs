namespace Brasko.Game.Content;

/// <summary>The newest version of the game, as the level database knows it.</summary>
/// <param name="ForceUpdate">"YES" leaves no way round the update.</param>
public sealed record NewVersion(string Content, string ForceUpdate, string Version)
{
    /// <summary>None when this game is up to date or the table cannot be read.</summary>
    public static NewVersion? Find()
    {
        NewVersion? newest = null;
        LevelDatabase.TryRead("NewVersion", db =>
        {
            if (db.Rows("NewVersion", "Level", 1) is [.., var row]) newest = new(row.Text(1), row.Text(2), row.Text(3));
        });
        return newest is not null && IsNewer(App.Version, newest.Version) ? newest : null;
    }

    /// <summary>A text that is no dotted version is not newer.</summary>
    public static bool IsNewer(string oldVersion, string newVersion) =>
        $"{oldVersion}.{newVersion}".Split('.').All(part => LiveSettings.WholeNumber(part) is not null)
        && Utils.NeedUpdateVersion(oldVersion, newVersion);
}
