namespace Brasko.Game.Online;

public sealed class APIPushData(Action<RequestResult> callBack, string jsonData, PushKind forceUpdateField)
    : APIPost<APIPushDataResult>(callBack, "user_sync_data", Forms.Push(jsonData, forceUpdateField));
