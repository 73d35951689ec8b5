/*
 * Looks up phrases by key and spawns each dialog under the persistent scene.
 */
namespace Brasko.Game.Telemetry;

public sealed class KitDialogHost : IDialogHost
{
    public string Text(string key) => ((Phrase)key).ToString();

    public void Show(Dialog dialog) => Scenes.Persistent.Spawn(new DialogPopup(dialog)).Node.Name = dialog.Name;
}
