namespace Brasko.Game.UI;

/// <summary>Fills the plain label that it sits on from a key, whenever it is shown and whenever the language changes.</summary>
public class AutoTranslate(string key = "") : Component
{
    const string GoOnKey = "Tutorial82";

    /// <summary>Empty leaves the label's text as it is.</summary>
    public string keyTranslate = key;

    protected Label txtToSet => (Label)Node;

    public void SetText()
    {
        if (keyTranslate != "") txtToSet.Text = LocalizationText.GetText(keyTranslate) + (keyTranslate == GoOnKey ? ">>>" : "");
    }

    protected override void OnEnable()
    {
        SetText();
        LocalizationText.Changed += SetText;
    }

    protected override void OnDisable() => LocalizationText.Changed -= SetText;
}
