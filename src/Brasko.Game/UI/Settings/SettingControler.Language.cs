namespace Brasko.Game.UI;

public sealed partial class SettingControler
{
    // In English, since it shows exactly when the chosen language cannot be drawn.
    const string MissingFont = "No font on this computer can show this language. Please install one, such as Noto Sans CJK.";

    readonly Image iconFlag = new Image().Fitted(66, 47);
    readonly Caption fontNotice = Labels.Body(Phrase.Plain(MissingFont), 680, 18).Tinted(Palette.Red).Named("FontNotice");

    static int idLanguage => OnGetLanguageID(LocalizationText.Language);

    /// <summary>-1 for anything but the ten codes.</summary>
    public static int OnGetLanguageID(string? code) => LocalizationText.IndexOf(code);

    public static Sprite? OnGetFlagSelected(string? code) => OnGetLanguageID(code) < 0 ? null : $"ui/Flag{code}";

    /// <summary>The same flag: it is the card behind it that shows the choice.</summary>
    public static Sprite? OnGetFlagDeSelected(string? code) => OnGetFlagSelected(code);

    public void OnSettingFlagButton(int id) => ChooseLanguage(id);
    public void OnClickNextButton() => StepLanguage(1);
    public void OnClickPreviousButton() => StepLanguage(-1);

    public void OnClickLanguageButton()
    {
        ChooseLanguage(idLanguage);
        Node.Spawn(new UIPopupMoreLanguage(OnSettingFlagButton));
    }

    public void OnClosePoupMoreLanguage() => Node.GetInChildren<UIPopupMoreLanguage>()?.Close();

    /// <summary>Every caption follows by itself; panels that compose their own texts listen for the change.</summary>
    public void ChooseLanguage(int id)
    {
        DataSyncUtils.SetInt(LocalizationText.SavedIndexKey, id);
        LocalizationText.SetLanguage(LocalizationText.Codes[id]);
        ResourceMapHandle.Instance?.OnSetButton();
        TopBarMap.instance?.OnUpdateInfiniteHeart();
        ShowLanguage();
    }

    Row LanguageRow() => new(gap: 10,
        Labels.Heading("ui.language", 26, 130).Aligned(TextAlign.Left),
        Buttons.Square(Icons.ArrowLeft, OnClickPreviousButton, size: 56).Named("PreviousLanguage"),
        Buttons.Of(Ui.Card(426, new Row(gap: 14, iconFlag, Labels.Heading("ui.language_name", 26, 280))).Padded(16, 10),
            OnClickLanguageButton).Named("Language"),
        Buttons.Square(Icons.ArrowRight, OnClickNextButton, size: 56).Named("NextLanguage"));

    // A pull or a log-out deletes the saved choice; the language in use is still the player's.
    void OpenLanguage()
    {
        if (!Prefs.HasKey(LocalizationText.SavedLanguageKey)) ChooseLanguage(idLanguage);
        ShowLanguage();
    }

    void StepLanguage(int by) => ChooseLanguage((idLanguage + by + LocalizationText.Codes.Count) % LocalizationText.Codes.Count);

    void ShowLanguage()
    {
        iconFlag.Sprite = OnGetFlagSelected(LocalizationText.Language);
        fontNotice.SetActive(!Fonts.CanDraw(LocalizationText.GetText("ui.language_name")));
    }
}
