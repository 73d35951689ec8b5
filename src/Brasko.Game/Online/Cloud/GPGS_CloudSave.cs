/*
 * Moves the profile between the device and one named saved game. A successful sign-in starts a
 * read, and OnRead keeps the record in AdsController.cloud_playerGameData before
 * PlayerGameData.CompareProgress decides whether to apply it. Saving goes the other way:
 * FromProfile gathers the preferences and the record is written as UTF-8 JSON. The returned
 * strings only say what was started, as errors arrive later in the callbacks and go to the log.
 */
using System.Globalization;
using System.Text;

namespace Brasko.Game.Online;

/// <summary>Loads and saves the profile's record in the platform's saved games.</summary>
public sealed class GPGS_CloudSave : Singleton<GPGS_CloudSave>
{
    public const string m_saveName = "Brasko_Data3";

    /// <summary>Set once the cloud copy has been dealt with, or was found not to exist.</summary>
    public const string CloudCheckedKey = "keyUpCloudSyn";

    const int SavesListed = 3;

    public bool Authenticated => Service.PlayerName is not null;

    static ISavedGames Service => Outside.SavedGames;

    static string BinaryDate => Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string FromBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public void Init() => Service.Initialize();

    public void AuthenticateUser() => Service.SignIn(signedIn =>
    {
        if (signedIn) LoadFromCloud();
    });

    public void SignOut() => Service.SignOut();

    public string LoadFromCloud()
    {
        Service.Read(m_saveName, OnRead);
        return "Loading game progress from the cloud.";
    }

    public string SaveToCloud()
    {
        if (!Authenticated) return "Not authenticated!";
        // Must precede FromProfile, which reads this key into savedDate; otherwise the record
        // would carry the date of the save before.
        Prefs.SetString(PlayerGameData.SavedDateKey, BinaryDate);
        Service.Write(m_saveName, ToBytes(PlayerGameData.FromProfile().ToJson()), error =>
        {
            if (error is not null) Log.Warning("Error saving game: " + error);
        });
        return "Saving progress to the cloud... filename: " + m_saveName;
    }

    /// <summary>The list comes back until the player picks a save or it fails.</summary>
    public void showUI()
    {
        if (!Service.IsInitialized) Log.Warning("There is no saved-game client.");
        else Service.ShowList($"{Service.PlayerName}'s saves", SavesListed, outcome =>
        {
            if (outcome == SaveListOutcome.Closed) showUI();
        });
    }

    public void MergeWith(PlayerGameData? record)
    {
        if (record is null) Log.Info("Loaded save string doesn't have any content");
        else AdsController.cloud_playerGameData = record;
    }

    public void UpdateGameWithCloudData() => PlayerGameData.SetGameData();

    /// <summary>
    /// Overwrites the cloud's save with the current profile; on the device only the saved date
    /// changes.
    /// </summary>
    public void ResetData() => SaveToCloud();

    public void SaveWithOldDate() => Log.Info($"SaveWithOldDate {BinaryDate}");

    public void SaveWithNewDate() => Log.Info($"SaveWithNewDate {BinaryDate}");

    static void OnRead(string? error, byte[]? data)
    {
        if (error is not null)
        {
            Log.Warning("Error reading game: " + error);
            // Leaves the last record and the checked flag as they were, so a failed read does not
            // pass for an empty cloud.
            return;
        }

        // Null comes only from missing data. Unreadable text gives an empty record, which still
        // counts as data on the cloud but has 0 completed levels and is not applied.
        var record = data is null ? null : PlayerGameData.FromJson(FromBytes(data));
        (AdsController.cloud_playerGameData, AdsController.isDataOnCloud) = (record, record is null ? 0 : 1);
        if (record is null) Prefs.SetInt(CloudCheckedKey, 1);
        else PlayerGameData.CompareProgress(record);
    }
}
