/*
 * Turns an alert into a dialog on the shared dialog host, with a second button only when its label
 * is given.
 */
namespace Brasko.Services;

public sealed class LocalAlerts : IAlerts
{
    public void Show(string title, string message, string yes, Action? onYes = null, string? no = null, Action? onNo = null)
    {
        var agree = new DialogButton("AlertYes", yes, onYes);
        Outside.DialogHost.Show(new Dialog("Alert", title, message, no is null ? [agree] : [agree, new("AlertNo", no, onNo)]));
    }
}
