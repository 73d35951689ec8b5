/*
 * Answers sign-in, read, write and list requests through Answer, whose fault decides the outcome,
 * with one state file holding the bytes under each save's name. IsInitialized and PlayerName are
 * there for callers to consult; the storage calls work from the file alone.
 */
namespace Brasko.Services;

/// <summary>Keeps the saved games of one practice account in the data folder.</summary>
public sealed class LocalSavedGames : StandIn, ISavedGames
{
    readonly StateFile<Dictionary<string, byte[]>> saves = new("saved-games");

    public bool IsInitialized { get; private set; }

    public string? PlayerName { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void SignIn(Action<bool> done) => Answer(fault =>
    {
        if (fault == Fault.None) PlayerName = LocalAccounts.All[0].Name;
        done(fault == Fault.None);
    });

    public void SignOut() => PlayerName = null;

    /// <summary>
    /// A save that does not exist gives null for both error and data, so a caller tells it from a
    /// failure by the error text.
    /// </summary>
    public void Read(string name, Action<string?, byte[]?> done) =>
        Answer(fault => done(ErrorOf(fault), fault == Fault.None ? saves.Value.GetValueOrDefault(name) : null));

    public void Write(string name, byte[] data, Action<string?> done) => Answer(fault =>
    {
        if (fault == Fault.None)
        {
            saves.Value[name] = data;
            saves.Save();
        }

        done(ErrorOf(fault));
    });

    // The list always offers a pick, a new save if nothing else, since the game reopens it until there is one.
    public void ShowList(string title, int maxShown, Action<SaveListOutcome> done) => Answer(fault =>
    {
        var host = Outside.DialogHost;
        // Refuse plays the player closing the list, and another fault an error. Without a fault,
        // done waits until a button is tapped.
        if (fault != Fault.None) done(fault == Fault.Refuse ? SaveListOutcome.Closed : SaveListOutcome.Error);
        else host.Show(new Dialog("SavedGames", title, host.Text("dialog.saves_message"),
        [
            .. saves.Value.Keys.Take(maxShown).DefaultIfEmpty(host.Text("dialog.saves_new"))
                .Select((name, i) => new DialogButton($"Save{i}", name, () => done(SaveListOutcome.Picked))),
        ])
        {
            Picture = "online/Cloud",
        });
    });

    /// <summary>
    /// Null means success; otherwise the text is the fault's own name, such as "Refuse".
    /// </summary>
    static string? ErrorOf(Fault fault) => fault == Fault.None ? null : $"{fault}";
}
