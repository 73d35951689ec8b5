namespace Brasko.Services;

/// <param name="Message">The HTTP status message, or the error's when the transfer failed.</param>
public sealed record WebAnswer(TransferState State, int StatusCode = 0, string Body = "", string Message = "")
{
    public bool IsSuccess => State == TransferState.Finished && StatusCode is >= 200 and < 300 or 304;

    public static WebAnswer TooLarge(WebCall call) => new(TransferState.Error,
        Message: $"The answer to {new Uri(call.Url).AbsolutePath} is longer than its {call.MostAnswerBytes} bytes");
}
