/*
 * Asks whether the sender has mail, without fetching the list.
 */
namespace Brasko.Game.Online;

public sealed class APIHasMail(Action<RequestResult> callBack)
    : APIPost<APIHasEmailResult>(callBack, "email_user_check_has_mail", Forms.Sender);
