/*
 * Shows a card for each LANGUAGE value, five to a row, and hands the number of the tapped one to
 * the callback, staying open so that the new choice can be seen.
 */
namespace Brasko.Game.UI;

/// <summary>All ten flags at once.</summary>
public sealed class UIPopupMoreLanguage(Action<int> choose) : Popup
{
    ModelLanguage[] modelLanguage = [];

    public void OnRefreshFlagPopup()
    {
        foreach (ModelLanguage item in modelLanguage) item.OnSetStatus(item.language.ToString() == LocalizationText.Language);
    }

    public void ClosedPopup() => Close();

    protected override Node Content()
    {
        modelLanguage = [.. Enum.GetValues<LANGUAGE>().Select(language => new ModelLanguage(language, () => Choose(language)))];
        return Panel("ui.language", width: 900,
            new Grid(columns: 5, gap: 12, modelLanguage),
            Buttons.Green("ui.ok", Close).Named("OK"));
    }

    protected override void OnOpen() => OnRefreshFlagPopup();

    void Choose(LANGUAGE language)
    {
        // This comes first, because the refresh compares each card with LocalizationText.Language,
        // which the callback changes.
        choose((int)language);
        OnRefreshFlagPopup();
    }
}
