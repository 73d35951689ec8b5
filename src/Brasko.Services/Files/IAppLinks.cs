namespace Brasko.Services;

public interface IAppLinks
{
    /// <summary>Asks for the link by which the player came to the game. There is no answer when there is none.</summary>
    void FetchDeferred(Action<string> found);
}
