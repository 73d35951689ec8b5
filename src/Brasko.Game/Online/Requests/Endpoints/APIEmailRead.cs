/*
 * Posts a mail's id as read; only the envelope comes back.
 */
namespace Brasko.Game.Online;

public sealed class APIEmailRead(Action<RequestResult> callBack, int emailId)
    : APIPost<APIRequestResult>(callBack, "email_user_read/", Forms.Mail(emailId));
