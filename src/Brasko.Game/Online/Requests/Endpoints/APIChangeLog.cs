namespace Brasko.Game.Online;

public sealed class APIChangeLog(Action<RequestResult> callBack, string jsonList)
    : APIPost<APIRequestResult>(callBack, "user_gem_change_log_list/", [.. Forms.Sender, ("list", jsonList)]);
