/*
 * Gets the sync configuration and hands the whole body to ModelConfigSync, with no envelope around
 * it.
 */
namespace Brasko.Game.Online;

public sealed class APIConfigDataSync(Action<RequestResult> callBack)
    : APIRequesBase(callBack, HttpMethod.Get, $"{APIServerHandler.API_GET_CONFIG_URL}/config_data_sync_type/brasko",
        AnswerSize.SyncConfig)
{
    protected override object ParseData(string body) => new ModelConfigSync(body);
}
