/*
 * Gets the configuration's version record as plain JSON. A body of JSON null would yield no
 * record, so it throws, as ParseData must.
 */
using System.Text.Json;

namespace Brasko.Game.Online;

public sealed class APIConfigVersion(Action<RequestResult> callBack)
    : APIRequesBase(callBack, HttpMethod.Get, $"{APIServerHandler.API_GET_CONFIG_URL}/config_md5/brasko")
{
    protected override object ParseData(string body) =>
        JsonSerializer.Deserialize<ModelConfigVersion>(body, JsonHelper.Options) ?? throw new JsonException("No version.");
}
