namespace Brasko.Game.Online;

// The periodic push of the profile, and the upload of the gem log.
public sealed partial class APIServerHandler
{
    const float TIME_DO_LOG_EVENT = 10;

    readonly Backoff syncRetry = new();
    readonly HashSet<object> unanswered = [];
    int timesStopped;

    // Closing the window pauses too. What is pending lives only in memory, so the next run has to send everything.
    protected override void OnAppPause(bool paused)
    {
        if (paused && DataLoginUtils.SyncUserId != 0 && (DataSyncUtils.IsNeedSync() || unanswered.Count > 0))
            DataLoginUtils.NeedSyncAllData.Raise();
    }

    public void DoSyncAfterSeconds()
    {
        if (!IsScheduled(CheckSyncUserDatas)) Every(0, TIME_DO_SYNC, CheckSyncUserDatas);
    }

    public void StopSyncAfterSeconds()
    {
        timesStopped++;
        syncRetry.Reset();
        Cancel(CheckSyncUserDatas);
    }

    public void CheckSyncUserDatas()
    {
        // A retry that sends nothing gets no answer, and an answer is what would bring the periodic check back.
        if (TryPush() || !syncRetry.IsRetrying) return;
        syncRetry.Reset();
        DoSyncAfterSeconds();
    }

    /// <summary>One upload at a time; entries added meanwhile follow when it is accepted.</summary>
    public void DoSyncChangeLogItem()
    {
        if (!ChangeLogHelper.IsNeedSyc() || DataLoginUtils.SyncLoginType == LOGIN_TYPE.NONE) return;
        if (!SkeletonIRVExample.HasInternet()) RetryLogItemAfterSeconds();
        else if (ChangeLogHelper.BeginUpload() is { } jsonList) new APIChangeLog(OnChangeLogAnswer, jsonList).Send();
    }

    bool TryPush()
    {
        var (forced, full) = (DataLoginUtils.ForceUpdateField, DataLoginUtils.NeedSyncAllData);
        if (DataLoginUtils.SyncLoginType == LOGIN_TYPE.NONE) return false;
        if (DataSyncUtils.IsNeedSync() && !SkeletonIRVExample.HasInternet())
        {
            full.Raise();
            return false;
        }

        if (forced.IsRaised)
            return Send(PushKind.Forced, DataSyncUtils.GetAllKeysSyncForceData(true), forced.Serve() + full.Serve());
        if (full.IsRaised) return Send(PushKind.Full, DataSyncUtils.GetAllKeysSyncForceData(false), full.Serve());
        return DataSyncUtils.IsNeedSync() && Send(PushKind.Changes, DataSyncUtils.GetAllKeysSyncPush(), null);
    }

    // The pending lists are emptied as the push leaves; a push that fails is made up for by a full one.
    bool Send(PushKind kind, string jsonData, Action? clearFlags)
    {
        if (jsonData == "") return false;
        var (request, stopsSoFar) = (new object(), timesStopped);
        unanswered.Add(request);
        new APIPushData(OnAnswer, jsonData, kind).Send();
        DataSyncUtils.ClearAllKeySync();
        return true;

        void OnAnswer(RequestResult result)
        {
            unanswered.Remove(request);
            var answer = result.value as APIPushDataResult;
            if (answer is { IsAccepted: true })
            {
                DataLoginUtils.SyncLastTime = answer.LastTimeSync;
                clearFlags?.Invoke();
            }
            else DataLoginUtils.NeedSyncAllData.Raise();

            // A late answer must not restart what a logout or an open choice has stopped.
            if (stopsSoFar == timesStopped) GoOnAfterPush(answer);
        }
    }

    void GoOnAfterPush(APIPushDataResult? answer)
    {
        switch (answer)
        {
            case null:
                Cancel(CheckSyncUserDatas);
                After(syncRetry.Next(), CheckSyncUserDatas);
                break;
            case { IsAccepted: false, NeedRelogin: true }:
                StopSyncAfterSeconds();
                DoUserLogin();
                break;
            case { IsAccepted: false, ShowChoicePopup: true }:
                DoMultipleDeviceLoginAction(answer);
                break;
            case var _ when syncRetry.IsRetrying:
                syncRetry.Reset();
                Cancel(CheckSyncUserDatas);
                DoSyncAfterSeconds();
                break;
        }
    }

    void OnChangeLogAnswer(RequestResult result)
    {
        var accepted = result.value is APIRequestResult { IsAccepted: true };
        ChangeLogHelper.EndUpload(accepted);
        if (accepted) DoSyncChangeLogItem();
        else RetryLogItemAfterSeconds();
    }

    void RetryLogItemAfterSeconds()
    {
        if (!IsScheduled(DoSyncChangeLogItem)) After(TIME_DO_LOG_EVENT, DoSyncChangeLogItem);
    }
}
