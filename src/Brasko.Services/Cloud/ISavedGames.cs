namespace Brasko.Services;

/// <summary>The platform's saved games. Answers come on the main thread; an error is null on success.</summary>
public interface ISavedGames
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    string? PlayerName { get; }

    void Initialize();

    void SignIn(Action<bool> done);

    void SignOut();

    /// <summary>
    /// Of two conflicting versions the one played longest is read. The data is null when there is no such game.
    /// </summary>
    void Read(string name, Action<string?, byte[]?> done);

    void Write(string name, byte[] data, Action<string?> done);

    void ShowList(string title, int maxShown, Action<SaveListOutcome> done);
}
