namespace Brasko.Services;

public interface IAlerts
{
    /// <summary>Shows an alert that only its buttons ("AlertYes", "AlertNo") can close. All texts are shown as given.</summary>
    void Show(string title, string message, string yes, Action? onYes = null, string? no = null, Action? onNo = null);
}
