namespace Brasko.Game.Online;

// Logging in by device, and what every login's answer may ask for.
public sealed partial class APIServerHandler
{
    readonly Backoff loginRetry = new();

    /// <summary>Logs in as last time. A social account is logged in with its stored token, without asking the player.</summary>
    public void DoUserLogin()
    {
        if (!SkeletonIRVExample.HasInternet())
        {
            DoRetryLogin();
            if (DataSyncUtils.IsNeedSync() && DataLoginUtils.SyncUserId != 0) DataLoginUtils.NeedSyncAllData.Raise();
        }
        else if (SocialLogins.ContainsKey(DataLoginUtils.SyncLoginType)) LoginToServer(DataLoginUtils.SyncLoginType);
        else LoginByDeviceWithCallback();
    }

    public void LoginByDeviceWithCallback() => new APILoginByDevice(result => Guard.Run(result, LoginByDeviceIdCallBack)).Send();

    public void DoRetryLogin()
    {
        if (!IsScheduled(DoUserLogin)) After(loginRetry.Next(), DoUserLogin);
    }

    public void StopRetryLogin() => Cancel(DoUserLogin);

    /// <summary>Restores what the game expects of a store that was just wiped.</summary>
    public static void InitData()
    {
        if (!Prefs.HasKey("HasOffer1")) DataSyncUtils.SetString("HasOffer1", "true");
        if (!Prefs.HasKey(GameConstan.LevelsKey)) GameConstan.SetLevelOpen(1);
        SetData.InitValue();
        EasyDownloaderExample.saveContentPlist();
    }

    void LoginByDeviceIdCallBack(RequestResult result)
    {
        // The player signed in to an account while this answer was on its way.
        if (SocialLogins.ContainsKey(DataLoginUtils.SyncLoginType)) return;
        if (result.value is not APILoginResult login)
        {
            DoRetryLogin();
            return;
        }

        if (!login.IsAccepted)
        {
            StopSyncAfterSeconds();
            if (!login.NeedCreateNewDevice) return;
            DataLoginUtils.CreateNewDeviceID();
            LoginByDeviceWithCallback();
            return;
        }

        loginRetry.Reset();
        DataLoginUtils.SyncLoginType = LOGIN_TYPE.DEVICE;
        if (login.ShowChoicePopup)
        {
            DoChooseDataAction(login, TakeIdentity);
            return;
        }

        TakeIdentity();
        if (login.IsCheckClientCloud) new APIGetAllDatas(pulled => CheckCloudSave(login, pulled)).Send();
        else DoPullOrPushAction(login);

        void TakeIdentity() => (DataLoginUtils.SyncUserId, DataLoginUtils.SyncFullName) = (login.UserId, login.FullName);
    }

    void CheckCloudSave(APILoginResult login, RequestResult pulled)
    {
        if (pulled.value is APIGetDataResult { IsAccepted: true } server
            && DataSyncUtils.GetServerBasicData(server.AllDatas, server.jsonData).IsMergedCloudData != 1
            && AdsController.isDataOnCloud == 1
            && AdsController.cloud_playerGameData is { IsWorthApplying: true } record)
            DoChooseCloudSyncDataAction(record);
        else DoPullOrPushAction(login);
    }

    /// <summary>Does what an accepted login asks for and starts syncing, unless a pull brought nothing usable.</summary>
    void DoPullOrPushAction(APILoginResult login)
    {
        if (login.NeedPull)
        {
            if (!IsUsable(login.AllDatas)) return;
            DataSyncUtils.SaveDataFromServer(login.AllDatas, clearAllOldData: true);
            DataSyncUtils.ClearAllKeySync();
            InitData();
        }
        else if (login.NeedForcePush) DataLoginUtils.NeedSyncAllData.Raise();

        DoSyncAfterSeconds();
    }

    // Pushing on after a failed import would overwrite the only good copy.
    bool IsUsable(string? serverData)
    {
        if (DataSyncUtils.CanImport(serverData)) return true;
        Log.Warning("The server's copy of the profile is empty or unreadable. Syncing stops until the next login.");
        StopSyncAfterSeconds();
        return false;
    }
}
