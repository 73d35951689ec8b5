/*
 * Sends the mail requests and reduces each result to what the mailbox needs: a list, a count or a
 * ClaimOutcome. Judge makes the outcome for the requests that act on one mail: a parsed answer is
 * accepted or refused, and any other value, null included, is Failed.
 */
namespace Brasko.Game.Online;

/// <summary>The six mail requests as plain callbacks.</summary>
public sealed class EmailManager : Singleton<EmailManager>
{
    /// <summary>Gives null when the list could not be had.</summary>
    public void GetEmailItem(Action<List<EmailData>?> callBack) =>
        new APIEmailGet(result => callBack((result.value as APIEmailGetResult)?.listEmailData)).Send();

    /// <summary>
    /// Gives 0 unless an accepted answer came, so to the caller a failed request looks like an
    /// empty mailbox.
    /// </summary>
    public void HasEmailItem(Action<int> callBack) =>
        new APIHasMail(result => callBack(result.value is APIHasEmailResult { IsAccepted: true } answer ? answer.hasEmail : 0))
            .Send();

    public void SendReadEmailItem(int emailId, Action<ClaimOutcome> onFinish) =>
        new APIEmailRead(Judge(onFinish), emailId).Send();

    public void SendClaimGift(int emailId, Action<ClaimOutcome> onFinish) => new APIEmailGift(Judge(onFinish), emailId).Send();

    public void EmailClaimForceSet(int emailId, Action<ClaimOutcome> onFinish) =>
        new APIEmailForceSet(Judge(onFinish), emailId).Send();

    public void EmailForceSetSuccess(int emailId, Action<ClaimOutcome> onFinish) =>
        new APIEmailForceSetSuccess(Judge(onFinish), emailId).Send();

    static Action<RequestResult> Judge(Action<ClaimOutcome> onFinish) => result => Guard.Run(result.value switch
    {
        APIRequestResult answer => answer.IsAccepted ? ClaimOutcome.Accepted : ClaimOutcome.Refused,
        _ => ClaimOutcome.Failed,
    }, onFinish);
}
