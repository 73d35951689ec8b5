namespace Brasko.Game.Shop;

/// <summary>
/// Holds what the cloud save has loaded, and carries the developer's panel, which speaks English only. The panel waits in
/// the developer's dock, out of the player's way.
/// </summary>
public sealed class AdsController : SingletonPersistent<AdsController>
{
    const int Closed = -1, LastPage = 7, GameVarPage = 4, CurrencyPage = 5;

    public static PlayerGameData? cloud_playerGameData;

    /// <summary>-1 until a cloud load has finished, then 0 for no data and 1 for a record.</summary>
    public static int isDataOnCloud = -1;

    /// <summary>A page of the panel has been open in this run.</summary>
    public static bool isDebugAndroid;

    readonly Column buttons = new(gap: 4);
    ToneButton toggle = null!;
    Column panel = null!;
    int toggleAds = Closed;

    static bool CanEndLevel => GameManage.instance is { _StateGame: false } && !GameSetting.isTutorial();

    protected override void Build() =>
        panel = new Column(gap: 4, toggle = Button("None", TurnPage).Named("DeveloperPanel"), buttons);

    protected override void OnUpdate()
    {
        bool shows = GameSetting.isCompleteDownloadPlist && (GameSetting.isTester || App.IsDev);
        if (shows && panel.Parent is null) DeveloperDock.Hold(panel);
        panel.SetActive(shows);
    }

    static ToneButton Button(string text, Action action) => Buttons.Blue(Phrase.Plain(text), action, 150, 62).Named(text);

    static void EndLevel(bool won)
    {
        if (!CanEndLevel) return;
        GameSetting.isTestGame = true;
        GameManage.instance?.ForceEnd(won);
    }

    static void Reset()
    {
        Prefs.DeleteAll();
        PlayerGameData.UpDataToCloudReset();
    }

    void TurnPage()
    {
        toggleAds = toggleAds == LastPage ? Closed : toggleAds + 1;
        if (toggleAds != Closed) isDebugAndroid = GameConstan._isTestMode = true;

        (string title, ToneButton[] page) = toggleAds switch
        {
            Closed => ("None", []),
            GameVarPage => ("GameVar", [
                Button("Win", () => EndLevel(won: true)), Button("Lose", () => EndLevel(won: false)),
                Button("Reset", Reset), Button("GPGS_SignOut", GPGS_CloudSave.Instance.SignOut)]),
            CurrencyPage => ("Currency", [
                Button("Coins", () => GameConstan.AddCoin(5000, refresh: true)),
                Button("Gems", () => GameConstan.AddGem(1000, refresh: true))]),
            _ => ($"Page {toggleAds}", Array.Empty<ToneButton>()),
        };
        toggle.Caption.Text = title;
        buttons.DestroyChildren();
        buttons.Add(page);
    }
}
