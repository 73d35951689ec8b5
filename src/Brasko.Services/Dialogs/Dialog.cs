namespace Brasko.Services;

/// <param name="Name">The name of its node.</param>
/// <param name="Buttons">The main action comes first. Each closes the dialog.</param>
public sealed record Dialog(string Name, string Title, string Message, params DialogButton[] Buttons)
{
    /// <summary>A sprite to show beside the message.</summary>
    public string? Picture { get; init; }

    public DialogSwitch? Switch { get; init; }

    /// <summary>Smaller buttons under the message, which leave the dialog open.</summary>
    public DialogButton[] Links { get; init; } = [];
}
