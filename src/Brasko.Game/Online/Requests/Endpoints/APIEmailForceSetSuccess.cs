/*
 * Posts a mail's id to the force-set success endpoint and reads a login answer.
 */
namespace Brasko.Game.Online;

public sealed class APIEmailForceSetSuccess(Action<RequestResult> callBack, int emailId)
    : APIPost<APILoginResult>(callBack, "email_user_claim_force_set_success/", Forms.Mail(emailId));
