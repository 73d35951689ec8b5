/*
 * Claims a mail's gift by its id and reads a login answer.
 */
namespace Brasko.Game.Online;

public sealed class APIEmailGift(Action<RequestResult> callBack, int emailId)
    : APIPost<APILoginResult>(callBack, "email_user_claim_gift/", Forms.Mail(emailId));
