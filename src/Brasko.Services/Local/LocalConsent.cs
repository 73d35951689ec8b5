/*
 * Asks for consent one section at a time and keeps the answers by section id in a state file.
 * ShowDialog sets up a switch from the stored answer, and the done button runs Keep, which stores
 * the switch's position, saves the file and clears IsDialogVisible.
 */
namespace Brasko.Services;

public sealed class LocalConsent : IConsent
{
    readonly StateFile<Dictionary<string, ConsentState>> answers = new("consent");

    public bool IsDialogVisible { get; private set; }

    public bool RulesApply { get; set; } = ConfigFile.Load<Rules>("consent").RulesApply;

    public ConsentState StateOf(string sectionId) => answers.Value.GetValueOrDefault(sectionId);

    public void ShowDialog(ConsentSection section, IReadOnlyList<(string Label, string Address)> privacyLinks)
    {
        var host = Outside.DialogHost;
        var stored = StateOf(section.Id);
        // The section's own default counts only until an answer is stored: after a No, the switch
        // starts off even where InitiallyOn is true.
        var choice = new DialogSwitch(section.Title,
            stored == ConsentState.NotAnswered ? section.InitiallyOn : stored == ConsentState.Yes);
        IsDialogVisible = true;
        host.Show(new Dialog("ConsentDialog", host.Text("dialog.consent_title"), section.Description,
            new DialogButton("ConsentDone", host.Text("ui.done"), Keep))
        {
            Picture = "online/Privacy",
            Switch = choice,
            Links = [.. privacyLinks.Select((link, i) =>
                new DialogButton($"Policy{i}", link.Label, () => Outside.Links.Open(link.Address)))],
        });

        void Keep()
        {
            answers.Value[section.Id] = choice.IsOn ? ConsentState.Yes : ConsentState.No;
            answers.Save();
            IsDialogVisible = false;
        }
    }

    sealed record Rules
    {
        public bool RulesApply { get; init; }
    }
}
