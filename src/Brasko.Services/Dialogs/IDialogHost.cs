namespace Brasko.Services;

/// <summary>Lets a stand-in speak to the player in the game's own look and language.</summary>
public interface IDialogHost
{
    string Text(string key);

    /// <summary>Shows the dialog above everything, across scene changes, until one of its buttons is pressed.</summary>
    void Show(Dialog dialog);
}
