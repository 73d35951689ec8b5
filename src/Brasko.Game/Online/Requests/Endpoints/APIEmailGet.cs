/*
 * Asks for the mail list of the sender that Forms.Sender describes.
 */
namespace Brasko.Game.Online;

public sealed class APIEmailGet(Action<RequestResult> callBack)
    : APIPost<APIEmailGetResult>(callBack, "email_user_get", Forms.Sender);
