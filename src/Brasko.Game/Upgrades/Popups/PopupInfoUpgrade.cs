/*
 * Tells the player at which level a locked item opens. Show writes to the frame that Content
 * creates, so Content must have run before it is called.
 */
namespace Brasko.Game.Upgrades;

/// <summary>Says when a locked upgrade opens.</summary>
public sealed class PopupInfoUpgrade : Popup
{
    readonly Caption explanation = Labels.Body("", width: 440, size: 26);
    Frame frame = null!;

    protected override bool KeptWhenClosed => true;

    public void Show(Phrase itemName, int levelUnlock)
    {
        frame.Title = itemName;
        explanation.Phrase = Phrase.Of("upgrades.locked", levelUnlock);
        Node.Show();
    }

    protected override Node Content() =>
        frame = Panel("", width: 560, Ui.Icon(Icons.Lock, 120), explanation, Buttons.Green("ui.ok", Close));
}
