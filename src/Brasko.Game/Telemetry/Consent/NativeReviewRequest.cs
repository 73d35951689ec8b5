namespace Brasko.Game.Telemetry;

public static class NativeReviewRequest
{
    /// <summary>A desktop has no review sheet of its own, so the game asks in its own dialog.</summary>
    public static void RequestReview() => Outside.ReviewPrompt.Show(GameConstan.LINK_NEW_VERSION);
}
