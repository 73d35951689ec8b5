/*
 * Posts a mail's id to the force-set claim endpoint and reads a login answer.
 */
namespace Brasko.Game.Online;

public sealed class APIEmailForceSet(Action<RequestResult> callBack, int emailId)
    : APIPost<APILoginResult>(callBack, "email_user_claim_force_set/", Forms.Mail(emailId));
