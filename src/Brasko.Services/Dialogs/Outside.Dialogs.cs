namespace Brasko.Services;

public static partial class Outside
{
    /// <summary>Draws the stand-ins' dialogs. The game installs it as it starts.</summary>
    public static IDialogHost DialogHost
    {
        get => field ?? throw new InvalidOperationException("No dialog host is installed.");
        set;
    }

    public static IAlerts Alerts { get => field ??= new LocalAlerts(); set; }
    public static IReviewPrompt ReviewPrompt { get => field ??= new LocalReviewPrompt(); set; }
}
