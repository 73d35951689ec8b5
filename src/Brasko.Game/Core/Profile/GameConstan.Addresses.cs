namespace Brasko.Game.Core;

// Where the game downloads from. The hosts are settings, read only when an address is first needed.
public static partial class GameConstan
{
    public const string APP_BUNDLE_ID = "com.qel.brasko";

    public const string dataName = "VQandroid1_3_0.db";
    public const string dataPromoteName = "PromoteVZAndroid.db";
    public const string dataPlistName = "Brasko.plist";

    /// <summary>The folder of the restaurant archives, on either file host.</summary>
    public const string ArchivePath = "/files/BR/BundleGamePlay/Android/";

    public static string FileHost => Addresses.Current.FileHost;
    public static string PartnerFileHost => Addresses.Current.PartnerFileHost;

    /// <summary>The level database; the remote configuration may name another.</summary>
    public static string LINK_DB { get => field ??= FileHost + "/files/BR/Android/1.3.6/VQandroid1_1_7.db"; set; }

    /// <summary>The live settings; the remote configuration may name others.</summary>
    public static string LINK_PLIST { get => field ??= FileHost + "/files/BR/Android/1.3.6/" + dataPlistName; set; }

    public static string LINK_DBPROMOTE => FileHost + "/files/BR/Android/PromoteVQAndroid.db";
    public static string LINK_AUDIO => FileHost + "/files/BR/Android/Sound/Audio.zip";
    public static string LINK_PNG_COMING => FileHost + "/files/BR/Image/BrComing.png";
    public static string LINK_NEW_VERSION => Addresses.Current.StorePage;

    /// <summary>Where a downloaded archive is asked for first.</summary>
    public static string ArchiveUrl(Restaurant restaurant) => PartnerFileHost + ArchivePath + restaurant.ArchiveFile;
}
