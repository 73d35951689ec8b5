namespace Brasko.Services;

public interface IReviewPrompt
{
    /// <summary>Whether the review is written without leaving the game, which no desktop offers.</summary>
    bool IsInApp => false;

    /// <summary>Asks the player for a review; agreeing opens the game's store page.</summary>
    void Show(string storePage);
}
