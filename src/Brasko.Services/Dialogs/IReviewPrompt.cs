namespace Brasko.Services;

public interface IReviewPrompt
{
    /// <summary>Asks the player for a review; agreeing opens the game's store page.</summary>
    void Show(string storePage);
}
