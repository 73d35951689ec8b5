namespace Brasko.Services;

/// <param name="Message">The HTTP status message, or the error's when the transfer failed.</param>
public sealed record WebAnswer(TransferState State, int StatusCode = 0, string Body = "", string Message = "")
{
    public bool IsSuccess => State == TransferState.Finished && StatusCode is >= 200 and < 300 or 304;
}
