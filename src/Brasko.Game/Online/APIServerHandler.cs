namespace Brasko.Game.Online;

// TODO(online): send the change log between ChangeLogHelper.BeginUpload and EndUpload.
public sealed class APIServerHandler : SingletonPersistent<APIServerHandler>
{
    public ModelConfigSync modelConfigSync = new(ModelConfigSync.PackagedText());
    public void DoSyncChangeLogItem() { }
    public Action? callBackDataAction;
    public bool HasCallBackSync() => callBackDataAction is not null;
    public void DoLogOutAction() { }
}
