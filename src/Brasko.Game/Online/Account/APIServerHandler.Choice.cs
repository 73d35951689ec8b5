/*
 * Settles a conflict between the local profile and a server or cloud copy, and resets the game on
 * logout. Each choice goes through AskPlayer, which stops syncing and shows the popup now or keeps
 * it in callBackDataAction for OnSceneLoaded. The answer merges memberships, saves the chosen side
 * and ends in Settle, which forces a push, restarts syncing and leaves through LeaveChoice.
 * Syncing has to stay stopped while the choice is open, or a push could send a profile the player
 * is about to drop.
 */
namespace Brasko.Game.Online;

// Letting the player choose between two profiles, and logging out.
public sealed partial class APIServerHandler
{
    /// <summary>A popup that could not be shown yet. It runs after every scene load until the player has answered it.</summary>
    public Action? callBackDataAction { get; private set; }

    public bool HasCallBackSync() => callBackDataAction is not null;

    public void ResetCallBack() => callBackDataAction = null;

    /// <param name="callBack">Runs first, whichever side is chosen.</param>
    public void DoChooseDataAction(APIGetDataResult server, Action? callBack) =>
        AskPlayer(() => ChooseAgainstServer(server, callBack));

    /// <summary>
    /// The notice offers two ways out: choosing between the profiles, or logging out. No callback
    /// is passed on, so choosing leaves the stored identity as it is.
    /// </summary>
    public void DoMultipleDeviceLoginAction(APIGetDataResult server) =>
        AskPlayer(() => Scenes.Canvas.Add(new UIAccountNotice(() => ChooseAgainstServer(server, null), DoLogOutAction)));

    public void DoChooseCloudSyncDataAction(PlayerGameData record) => AskPlayer(() => ChooseAgainstCloud(record));

    public void DoLogOutAction()
    {
        // Signing out reads SyncLoginType, so it must come before ResetData sets that to DEVICE.
        // Apple has no sign-out call here; types other than Google and Apple, DEVICE included, go
        // to the Facebook one.
        if (DataLoginUtils.SyncLoginType == LOGIN_TYPE.GOOGLE) SocialManager.googleInstance.OnSignOut();
        else if (DataLoginUtils.SyncLoginType != LOGIN_TYPE.APPLE) SocialManager.facebookInstance.OnSignOut();
        DataSyncUtils.ClearAllKeySync();
        StopSyncAfterSeconds();
        StopRetryLogin();
        DataSyncUtils.ClearAllKeysWithIgnore();
        ResetData();
        AvatarFB.ShowPicture(null);
        LevelInterruption.Abandon();
        OpenMap();
        InitData();
        // ResetData has left the type at DEVICE, so this logs in by device, or schedules a retry
        // when offline.
        DoUserLogin();
        ResetCallBack();
    }

    /// <summary>
    /// Without a cloud record the comparison is with null and gives false.
    /// </summary>
    public static bool IsMergedCloudSyncData() => AdsController.cloud_playerGameData?.isMergedDataCloud == 1;

    public void GetAllDataWithCallBack() => new APIGetAllDatas(result =>
    {
        // Only the acceptance of the server's answer matters here; the choice itself is made
        // against the cloud record.
        if (result.value is APIGetDataResult { IsAccepted: true } && AdsController.cloud_playerGameData is { } record)
            DoChooseCloudSyncDataAction(record);
        else DoSyncAfterSeconds();
    }).Send();

    public static void OpenMap()
    {
        GameSetting.idRestaurant = GameSetting.GetIdResOpened();
        GameSupportUI.OnLoadNextScene(GameScenes.Map);
    }

    void OnSceneLoaded() => callBackDataAction?.Invoke();

    void AskPlayer(Action showPopup)
    {
        StopSyncAfterSeconds();
        // A popup added during a load or on the start-up scene would go with that scene, so it
        // waits for the next one. When shown at once, null is stored, so later scene loads do not
        // repeat it.
        var mustWait = LoadingAnimation.loadingScene || GameUtils.IsInScene(GameScenes.StartUp);
        callBackDataAction = mustWait ? Ask : null;
        if (!mustWait) Ask();

        void Ask()
        {
            // Syncing may have been started again between storing the popup and showing it.
            // Stopping also raises timesStopped, which keeps late push answers from restarting it.
            StopSyncAfterSeconds();
            LevelInterruption.PauseGame();
            showPopup();
        }
    }

    void ChooseAgainstServer(APIGetDataResult server, Action? callBack)
    {
        var (local, other) =
            (DataSyncUtils.GetLocalBasicData(), DataSyncUtils.GetServerBasicData(server.AllDatas, server.jsonData));
        ChooseProfileDataPopup(local, other, takeServer =>
        {
            // An unusable server copy ends the choice before anything is saved: local data and
            // identity stay, callBack does not run, and IsUsable has stopped the syncing.
            if (takeServer && !IsUsable(server.AllDatas))
            {
                LeaveChoice(reload: true);
                return;
            }

            callBack?.Invoke();
            // Merged before the save below wipes the local store, and written back after it, so
            // that memberships survive whichever side wins.
            var memberships =
                DataSyncUtils.GetAllMergedData(server.AllDatas, chooseLocalData: !takeServer, cloudSyncMerge: false);
            DataSyncUtils.ClearAllKeySync();
            if (takeServer) DataSyncUtils.SaveDataFromServer(server.AllDatas, clearAllOldData: true);
            DataSyncUtils.SaveDictionaryData(memberships);
            // Only taking the server's copy wipes the store, so only then do the defaults need
            // restoring.
            if (takeServer) InitData();
            Settle(local, other, takeServer, ChangeLogHelper.SERVER_DATA);
        });
    }

    void ChooseAgainstCloud(PlayerGameData record)
    {
        var (local, other) = (DataSyncUtils.GetLocalBasicData(), DataSyncUtils.GetCloudSyncBasicData(record));
        ChooseProfileDataPopup(local, other, takeCloud =>
        {
            // Marked as merged whichever side the player takes.
            DataSyncUtils.SetInt(DataSyncUtils.MergedCloudDataKey, 1);
            var memberships = DataSyncUtils.GetAllMergedData("", chooseLocalData: !takeCloud, cloudSyncMerge: true);
            DataSyncUtils.ClearAllKeySync();
            if (takeCloud) PlayerGameData.SetGameData(record);
            DataSyncUtils.SaveDictionaryData(memberships);
            PlayerGameData.UpDataToCloudForce();
            Settle(local, other, takeCloud, ChangeLogHelper.CLOUD_SYNC_DATA);
        });
    }

    static void ChooseProfileDataPopup(BasicData local, BasicData other, Action<bool> choseOther)
    {
        // While one choice is open a second is dropped, and its choseOther never runs.
        if (UIChooseProfileData.Instance is null) Scenes.Canvas.Add(new UIChooseProfileData(local, other, choseOther));
    }

    // Whichever side won, the server gets it whole.
    void Settle(BasicData local, BasicData other, bool tookOther, string otherName)
    {
        // Raised before syncing restarts, because the pending keys were just cleared and the first
        // check might otherwise find nothing to send.
        DataLoginUtils.ForceUpdateField.Raise();
        DoSyncAfterSeconds();
        LeaveChoice(reload: tookOther);
        ChangeLogHelper.AddChangeLogSyncDataSet(local, other, tookOther ? otherName : ChangeLogHelper.LOCAL_DATA, tookOther);
    }

    void LeaveChoice(bool reload)
    {
        ResetCallBack();
        // Taking the other profile abandons a level in progress and reopens the map; keeping the
        // local one resumes the level. From the start-up scene the map opens either way.
        if (reload) LevelInterruption.Abandon();
        else LevelInterruption.ResumeGame();
        if (reload || GameUtils.IsInScene(GameScenes.StartUp)) OpenMap();
    }

    static void ResetData()
    {
        DataLoginUtils.SyncUserId = 0;
        DataLoginUtils.SyncLoginType = LOGIN_TYPE.DEVICE;
        // A forced push still pending for the old account must not carry over to the fresh
        // profile.
        DataLoginUtils.ForceUpdateField.Clear();
        DataLoginUtils.SyncUserName = DataLoginUtils.SyncDeviceId = DataLoginUtils.SyncFullName = "";
        DataLoginUtils.FacebookId = DataLoginUtils.GoogleId = DataLoginUtils.GoogleAuthCode = "";
    }
}
