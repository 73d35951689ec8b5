namespace Brasko.Game.Content;

/// <summary>
/// The restaurants' archives. Three ship with the game and six are downloaded one after another. Besides the burger's, which
/// stays for the whole run, one at a time is mounted.
/// </summary>
public sealed class DownloadAsset : SingletonPersistent<DownloadAsset>
{
    /// <summary>How far down the download order the archives have come once; one of them may have gone since.</summary>
    public const string CountKey = "keyDownloadAsset";

    /// <summary>Follows the name of an archive that was set aside as unreadable.</summary>
    public const string DamagedSuffix = ".damaged";

    const float RequestDelay = 0.2f, ChainDelay = 0.1f;
    const float TabletWalkingSpeed = 0.64f;

    /// <summary>The map has asked for the downloads in this run.</summary>
    public static bool isInMap;

    bool isPartnerHostDown;

    /// <summary>The last download could not be written into <see cref="Folder"/>.</summary>
    bool cannotKeep;

    /// <summary>The one tap that waits for an archive to be read.</summary>
    Action? waitingTap;

    /// <summary>
    /// Archives found damaged in this run and not yet fetched again. One is set aside as soon as it is found, and then
    /// counts as missing; this holds it to be fetched when it could not be moved.
    /// </summary>
    static readonly HashSet<Restaurant> damaged = [];

    public static bool isDownloading { get; private set; }

    /// <summary>The last download broke off or arrived damaged, and nothing has asked for it again since.</summary>
    public static bool hasFailed { get; private set; }

    static int Count => Math.Max(Prefs.GetInt(CountKey), 0);

    /// <summary>
    /// The first in the download order that is damaged or missing, or else the next to come. Only that one is fetched: the
    /// others stay as they are, to be checked again when they are read.
    /// </summary>
    static Restaurant? NextToDownload => Restaurant.All
        .Where(r => !r.IsPackaged && (r.DownloadOrder == Count + 1 || r.DownloadOrder <= Count && !IsDownloaded(r)))
        .MinBy(r => r.DownloadOrder);

    public static bool IsLoaded(Restaurant restaurant) => Assets.IsMounted(restaurant.Bank);

    /// <summary>True of the packaged archives too. A downloaded one is here until it is found damaged or goes missing.</summary>
    public static bool IsDownloaded(Restaurant restaurant) => restaurant.IsPackaged
        || restaurant.DownloadOrder <= Count && !damaged.Contains(restaurant) && File.Exists(PathOf(restaurant));

    /// <summary>Where the downloaded archives are kept.</summary>
    public static string Folder => Path.Combine(App.DataDir, GameConstan.PATH_ASSETBUNDLE);

    public static string PathOf(Restaurant restaurant) =>
        restaurant.IsPackaged ? ShippedPathOf(restaurant) : Path.Combine(Folder, restaurant.ArchiveFile);

    /// <summary>The archive as it was built with this game, be it packaged or meant for the file server.</summary>
    public static string ShippedPathOf(Restaurant restaurant) =>
        Assets.PathOf($"{(restaurant.IsPackaged ? "archives" : "remote/archives")}/{restaurant.ArchiveFile}");

    public static void UnloadAllBundle()
    {
        foreach (var restaurant in Restaurant.All.Except([Restaurant.Burger])) Assets.Unmount(restaurant.Bank);
    }

    public static void ShowPopupNeedIE() => DragSelectLevel.ShowPopupNeedIE();

    /// <summary>
    /// True when the archive is mounted and the tap can go on. Otherwise it is read and the tap repeated; or, when it has yet
    /// to be downloaded, that is set going and the player taps again later.
    /// </summary>
    public bool Require(Restaurant restaurant, Action tapAgain)
    {
        if (IsLoaded(restaurant)) return true;
        if (IsDownloaded(restaurant))
        {
            waitingTap = tapAgain;
            UnloadAllBundle();
            LoadingAssetBundle.intance?.Node.Show();
            ReadBundle(restaurant);
        }
        else if (Prefs.Health == ProfileHealth.NotSaving) Scenes.Canvas.Spawn(new ProfileNotice(Prefs.Health));
        else if (cannotKeep)
        {
            // Tried again all the same: the player may have made room since.
            Scenes.Canvas.Spawn(new ProfileNotice(ProfileNotice.ArchivesNotKept));
            CheckDownloadAsset();
        }
        else if (!SkeletonIRVExample.isNetVerified()) ShowPopupNeedIE();
        // Asking again at once would only fail again out of sight, so the player hears why and tries again.
        else if (hasFailed && !isDownloading) Scenes.Canvas.Spawn(new PopupDownloadFailed());
        else CheckDownloadAsset();
        return false;
    }

    public void ReadBundle(Restaurant restaurant)
    {
        if (!IsLoaded(restaurant)) Run(Read(restaurant));
    }

    /// <summary>Goes on with the downloads where they stopped.</summary>
    public void CheckDownloadAsset()
    {
        if (isDownloading || !SkeletonIRVExample.isNetVerified() || NextToDownload is not { } next) return;
        (isDownloading, hasFailed) = (true, false);
        ShowIndicator(next, true);
        Outside.FileServer.Probe(AddressOf(Restaurant.CakeShop), isReachable =>
        {
            isPartnerHostDown |= !isReachable;
            Later(RequestDelay, DownloadNext);
        });
    }

    protected override void OnFirstFrame()
    {
        if (!IsRegistered) return;
        if (ArchiveEdition.Renew()) Prefs.DeleteKey(CountKey);
        GameData.CallDBExactly();
        ReadBundle(Restaurant.Burger);
        if (GameSetting.ScreenIpad()) GameConstan.speedCus = TabletWalkingSpeed;
    }

    IEnumerable<Wait> Read(Restaurant restaurant)
    {
        var askedFrom = Scenes.Canvas;
        yield return Wait.EndOfFrame;

        // A downloaded archive is checked again each time, as it may have been damaged on the disk since; the overlay
        // stays up meanwhile.
        bool? isSound = restaurant.IsPackaged ? true : null;
        if (isSound is null)
        {
            Background.Run(() => ArchiveCheck.IsSound(PathOf(restaurant)), sound => isSound = sound);
            yield return Wait.Until(() => isSound is not null);
        }

        var tap = waitingTap;
        waitingTap = null;
        LoadingAssetBundle.intance?.Node.Hide();
        if (isSound == true && Mounts(restaurant))
        {
            ShowIndicator(restaurant, false);
            if (!askedFrom.IsDestroyed) tap?.Invoke();
        }
        else if (!restaurant.IsPackaged)
        {
            // Whatever kept it from being read, it is damage: it alone is fetched anew, and the map's banner tells how that
            // goes.
            SetAside(restaurant);
            damaged.Add(restaurant);
            ShowIndicator(restaurant, true);
            if (SkeletonIRVExample.HasInternet()) CheckDownloadAsset();
            else ShowPopupNeedIE();
        }
    }

    /// <summary>A downloaded archive that fails to mount in any way is damaged, and the routine goes on to fetch it again.</summary>
    static bool Mounts(Restaurant restaurant)
    {
        try
        {
            return Assets.Mount(restaurant.Bank, PathOf(restaurant));
        }
        catch (Exception failure) when (!restaurant.IsPackaged)
        {
            Log.Warning($"Cannot mount {restaurant.ArchiveFile}", failure);
            return false;
        }
    }

    /// <summary>
    /// Moves an archive that cannot be read out of the way, beside it under a name of its own; one set aside earlier goes,
    /// as the next download brings it whole again.
    /// </summary>
    static void SetAside(Restaurant restaurant)
    {
        string path = PathOf(restaurant), aside = path + DamagedSuffix;
        try
        {
            if (!File.Exists(path)) return;
            File.Move(path, aside, overwrite: true);
            Log.Warning($"{restaurant.ArchiveFile} cannot be read and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot set {restaurant.ArchiveFile} aside: {failure.Message}");
        }
    }

    void DownloadNext()
    {
        if (NextToDownload is { } next && SkeletonIRVExample.HasInternet())
            DownloadFile.Fetch(AddressOf(next), PathOf(next), ArchiveCheck.MostDownloadBytes, ArchiveCheck.IsSound,
                outcome => Kept(next, outcome), ShowProgress);
        else
            isDownloading = false;
    }

    void Kept(Restaurant restaurant, DownloadFile.Outcome outcome)
    {
        // A host that did not answer says nothing of the disk.
        if (outcome != DownloadFile.Outcome.Failed) cannotKeep = outcome == DownloadFile.Outcome.NotKept;
        if (outcome != DownloadFile.Outcome.Kept)
        {
            (isDownloading, hasFailed) = (false, true);
            return;
        }

        // One fetched again leaves the count where it was.
        damaged.Remove(restaurant);
        if (restaurant.DownloadOrder == Count + 1) Prefs.SetInt(CountKey, restaurant.DownloadOrder);
        ShowIndicator(restaurant, !IsDownloaded(restaurant));
        Later(ChainDelay + RequestDelay, DownloadNext);
    }

    // The game's own server is the fallback for all but the last archive.
    string AddressOf(Restaurant restaurant) => isPartnerHostDown && restaurant != Restaurant.IceCream
        ? GameConstan.FileHost + GameConstan.ArchivePath + restaurant.ArchiveFile
        : GameConstan.ArchiveUrl(restaurant);

    void Later(float seconds, Action action) => Node.Hold(seconds).Unscaled().OnComplete(action);

    static void ShowProgress(float share) => GridMapControl.instance?.processDownloadAsset = share * 100;

    static void ShowIndicator(Restaurant restaurant, bool shown)
    {
        if (GameSetting.idRestaurant == restaurant.Id) GridMapControl.instance?.processABundle?.SetActive(shown);
    }
}
