namespace Brasko.Game.Content;

/// <summary>
/// Fetches the level database, the promotion database and the live settings, one after another. The first failure ends
/// the chain, and the game goes on with the files it had.
/// </summary>
public sealed class DownloadChain
{
    /// <param name="Address">Asked when the step begins, as the remote configuration may have named another meanwhile.</param>
    /// <param name="MostBytes">Past this the answer is broken off: see the bounds below.</param>
    sealed record Step(Func<string> Address, string FileName, string PathKey, long MostBytes, Func<string, bool> IsSound);

    /// <summary>
    /// The most that the level database may come to. The one we serve is 425,984 bytes, for all 250 levels of the nine
    /// restaurants; 4 MiB is nearly ten times that, room for many more levels and columns.
    /// </summary>
    public const long MostLevelBytes = 4 << 20;

    /// <summary>
    /// The most that the promotion database may come to. The one we serve is 8,192 bytes, an empty table; 1 MiB holds some
    /// ten thousand promotions by device, more than any campaign hands out at once.
    /// </summary>
    public const long MostPromotionBytes = 1 << 20;

    static readonly Step
        Levels = new(() => GameConstan.LINK_DB, GameConstan.dataName, GameConstan.PATH_DATABASE, MostLevelBytes,
            LevelDatabase.IsSound),
        Promotions = new(() => GameConstan.LINK_DBPROMOTE, GameConstan.dataPromoteName, GameConstan.PATH_DATABASE_PROMOTE,
            MostPromotionBytes, IsPromotionFile),
        Settings = new(() => GameConstan.LINK_PLIST, GameConstan.dataPlistName, GameConstan.PATH_PLIST,
            LiveSettings.MostBytes, LiveSettings.IsSound);

    public bool IsDone { get; private set; }

    /// <param name="version">The level database's version on the server; 0 when it is not known.</param>
    public void Start(int version)
    {
        if (version != 0 && version == Prefs.GetInt(LevelDatabase.VersionKey))
        {
            Fetch(Promotions, then: Finish);
            return;
        }

        Fetch(Levels, then: () =>
        {
            EconomyTables.LoadRewardConvertSushi();
            Fetch(Promotions, then: () => Fetch(Settings, then: () =>
            {
                Prefs.SetInt(LevelDatabase.VersionKey, version);
                Finish();
            }));
        });
    }

    void Fetch(Step step, Action then)
    {
        string path = Path.Combine(App.DataDir, step.FileName);
        DownloadFile.Fetch(step.Address(), path, step.MostBytes, step.IsSound, outcome =>
        {
            if (outcome != DownloadFile.Outcome.Kept)
            {
                Finish();
                return;
            }
            Prefs.SetString(step.PathKey, path);
            then();
        });
    }

    void Finish()
    {
        IsDone = true;
        LiveSettings.CopyToStore();
    }

    static bool IsPromotionFile(string path)
    {
        using var db = new Database(path);
        return db.IsIntactWith([LoadData.PromotionTable]);
    }
}
