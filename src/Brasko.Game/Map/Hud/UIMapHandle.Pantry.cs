namespace Brasko.Game.Map;

// The coin bank's button. The bank is emptied at the end of every Sunday.
public sealed partial class UIMapHandle
{
    const float PantryCheckSeconds = 0.5f;

    public UICoinIAP uiCoinIAP { get; } = new();
    public Caption txtCoinPantryPack { get; } = Labels.Gold(0, 19, 90).At(0, -16);

    /// <summary>Whole days, rounded up, or a clock on the last day.</summary>
    public static string PantryCountdown(TimeSpan left) => left.TotalDays switch
    {
        > 1 => $"{Math.Ceiling(left.TotalDays)} {LocalizationText.GetText("ui_55")}",
        1 => $"1 {LocalizationText.GetText("ui_54")}",
        _ => ClockText(left),
    };

    public void OnShowCoinIAP() => GameSetting.WhenOnline(uiCoinIAP.Node.Show);

    public void OnResetPantryPack()
    {
        CoinBank.EndPeriod();
        txtCoinPantryPack.Number = 0;
    }

    static string ClockText(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    void StartPantry()
    {
        hud.CoinBank.Add(txtCoinPantryPack).Number = GameData.totalCoinPantry;
        hud.CoinBank.SetActive(Restaurant.CakeShop.IsUnlocked && GameConstan.GetLevelOpen() >= Restaurant.CakeShop.FirstLevel);
        if (!hud.CoinBank.Active) return;
        Every(PantryCheckSeconds, PantryCheckSeconds, OnCheckTimePassed);
        OnCheckTimePassed();
        if (!GameData.changeCoinPantry) return;

        // The rising figure is what went into the bank, so that it adds up to the total under it.
        (GameData.changeCoinPantry, int added, CoinBank.UnshownGain) = (false, CoinBank.UnshownGain, 0);
        if (added <= 0) return;
        Caption gain = hud.CoinBank.Add(Labels.Gold(Phrase.Plain($"+{added}"), 26).Named("Gain"));
        gain.MoveBy(new Vector2(0, 50), 1);
        gain.FadeTo(0, 1.5f).OnComplete(gain.Destroy);
    }

    void OnCheckTimePassed()
    {
        CoinBank.StartPeriod();
        if (CoinBank.HasExpired) OnResetPantryPack();
        else hud.CoinBank.Caption.Text = PantryCountdown(CoinBank.TimeLeft);
    }
}
