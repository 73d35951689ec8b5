namespace Brasko.Game.Rewards;

/// <summary>The prompt's second button, which prefers a review inside the game where the platform has one.</summary>
public sealed class ButtonRate : Component
{
    protected override void Build() => Node.Sized(Node.Add(Buttons.Blue("rewards.review", SendRate, 250).Named("Review")).Size);

    void SendRate()
    {
        if (Outside.ReviewPrompt.IsInApp) NativeReviewRequest.RequestReview();
        else Outside.Links.Open(Addresses.Current.StorePage);
        RatingManager.MarkRated();
        Node.Hide();
    }
}
