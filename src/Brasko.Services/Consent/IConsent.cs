namespace Brasko.Services;

/// <summary>Asks for the player's consent and remembers the answer.</summary>
public interface IConsent
{
    bool IsDialogVisible { get; }

    bool RulesApply { get; }

    ConsentState StateOf(string sectionId);

    void ShowDialog(ConsentSection section, IReadOnlyList<(string Label, string Address)> privacyLinks);
}
