namespace Brasko.Game.Rewards;

/// <summary>The prompt's second button, which prefers a review inside the game where the platform has one.</summary>
public sealed class ButtonRate : KitButton
{
    public ButtonRate() : base(Buttons.Blue("rewards.review", null, 250), null)
    {
        Name = "Review";
        Clicked += SendRate;
    }

    void SendRate()
    {
        if (Outside.ReviewPrompt.IsInApp) NativeReviewRequest.RequestReview();
        else Outside.Links.Open(Addresses.Current.StorePage);
        RatingManager.MarkRated();
        Hide();
    }
}
