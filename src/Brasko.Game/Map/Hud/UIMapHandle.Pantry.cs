namespace Brasko.Game.Map;

// The coin bank's button. The bank is emptied at the end of every Sunday.
public sealed partial class UIMapHandle
{
    public const string PantryEndKey = "TIME_PANTRY", PantryUsedKey = "first_time_unlock_pantry";

    const float PantryCheckSeconds = 0.5f;

    public UICoinIAP uiCoinIAP { get; } = new();
    public Caption txtCoinPantryPack { get; } = Labels.Gold(0, 19, 90).At(0, -16);

    /// <summary>A bank period is running.</summary>
    public bool pantryPackAvailable { get; private set; }
    public string textCount { get; private set; } = "";

    /// <summary>Whole days, rounded up, or a clock on the last day.</summary>
    public static string PantryCountdown(TimeSpan left) => left.TotalDays switch
    {
        > 1 => $"{Math.Ceiling(left.TotalDays)} {LocalizationText.GetText("ui_55")}",
        1 => $"1 {LocalizationText.GetText("ui_54")}",
        _ => ClockText(left),
    };

    public void OnShowCoinIAP() => WhenOnline(uiCoinIAP.Node.Show);

    public void OnResetPantryPack()
    {
        txtCoinPantryPack.Number = GameData.totalCoinPantry = 0;
        pantryPackAvailable = false;
        DataSyncUtils.SetInt(PantryUsedKey, 1);
        DataSyncUtils.DeleteKey(PantryEndKey);
    }

    static string ClockText(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    void StartPantry()
    {
        hud.CoinBank.Add(txtCoinPantryPack).Number = GameData.totalCoinPantry;
        hud.CoinBank.SetActive(Restaurant.CakeShop.IsUnlocked && GameConstan.GetLevelOpen() >= Restaurant.CakeShop.FirstLevel);
        if (!hud.CoinBank.Active) return;
        Every(0, PantryCheckSeconds, OnCheckTimePassed);
        if (!GameData.changeCoinPantry) return;

        GameData.changeCoinPantry = false;
        Caption gain = hud.CoinBank.Add(Labels.Gold(Phrase.Plain($"+{GameSetting.Current_Coins + AnimationWin.totalCoinBonus}"), 26));
        gain.MoveBy(new Vector2(0, 50), 1);
        gain.FadeTo(0, 1.5f).OnComplete(gain.Destroy);
    }

    void OnCheckTimePassed()
    {
        if (!Prefs.HasKey(PantryEndKey))
        {
            DateTime sunday = TimeUtils.GetNextWeekday(Clock.Now, DayOfWeek.Sunday);
            Prefs.SetString(PantryEndKey, TimeUtils.OnGetTomorrowByDate(sunday).ToStringFormatExact());
        }
        TimeSpan left = TimeUtils.SavedMoment(PantryEndKey) - Clock.Now;
        pantryPackAvailable = left > TimeSpan.Zero;
        if (pantryPackAvailable) hud.CoinBank.Caption.Text = textCount = PantryCountdown(left);
        else OnResetPantryPack();
    }
}
