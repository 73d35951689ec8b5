namespace Brasko.Game.Content;

/// <summary>
/// Fetches the level database, the promotion database and the live settings, one after another. The first failure ends
/// the chain, and the game goes on with the files it had.
/// </summary>
public sealed class DownloadChain
{
    /// <param name="Address">Asked when the step begins, as the remote configuration may have named another meanwhile.</param>
    sealed record Step(Func<string> Address, string FileName, string PathKey, Func<string, bool> IsSound);

    static readonly Step
        Levels = new(() => GameConstan.LINK_DB, GameConstan.dataName, GameConstan.PATH_DATABASE, LevelDatabase.IsSound),
        Promotions = new(
            () => GameConstan.LINK_DBPROMOTE, GameConstan.dataPromoteName, GameConstan.PATH_DATABASE_PROMOTE, IsPromotionFile),
        Settings = new(() => GameConstan.LINK_PLIST, GameConstan.dataPlistName, GameConstan.PATH_PLIST, LiveSettings.IsSound);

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
        Outside.FileServer.Download(step.Address(), Keep, GiveUp);

        void Keep(byte[] file)
        {
            string path = Path.Combine(App.DataDir, step.FileName);
            if (SafeFile.Replace(path, draft => File.WriteAllBytes(draft, file), step.IsSound))
            {
                Prefs.SetString(step.PathKey, path);
                then();
            }
            else
            {
                Finish();
            }
        }
    }

    void GiveUp(string error)
    {
        Log.Warning($"The downloads stop: {error}");
        Finish();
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
