/*
 * Ends a failed run with two choices: pay coins to go on, or collect the run's coins and return to
 * the map. Opening goes through PaidContinue, which pauses the kitchen and asks CaculateNumCoin
 * for the price; the figures and the best score follow. Paying comes back through OnContinued,
 * quitting through BackMap. GameSetting's static fields carry the coins, customer count and price
 * between these steps.
 */
namespace Brasko.Game.Map;

/// <summary>The earlier lose popup of a run, with a paid way to go on. No scene holds it.</summary>
public sealed class GameLostEndless : PaidContinue
{
    const int Burn = 1, Bin = 2;

    /// <summary>Gems came for each batch of customers, at a second rate from the fifth batch on.</summary>
    const int Batch = 25, SecondRateFrom = 5 * Batch;

    readonly Image icon = Ui.Icon("endless/Walkout", 180);
    readonly Amount earnedCoins = new(Icons.Coin, 0, 56), earnedGems = new(Icons.Gem, 0, 56);

    /// <summary>
    /// 60 customers make 2 whole batches, and the first earns nothing, so they earn 1 *
    /// Gem1Endless.
    /// </summary>
    public static int CaculateGemEarn(int numCus) => numCus switch
    {
        < 2 * Batch => 0,
        < SecondRateFrom => (numCus / Batch - 1) * GameSetting.Gem1Endless,
        _ => (numCus / Batch - 4) * GameSetting.Gem2Endless - 3 * GameSetting.Gem1Endless,
    };

    /// <summary>
    /// Whole batches are counted before the doubling: 149 customers make 5 batches and so 5 * 2 - 7
    /// = 3 gems, while 150 make 6 and so 5.
    /// </summary>
    public static int CaculateGemEl(int numCus) =>
        numCus switch { < 3 * Batch => 0, < 4 * Batch => 1, < SecondRateFrom => 2, _ => numCus / Batch * 2 - 7 };

    public static int CaculateLostGem(int numCus) =>
        numCus switch { < Batch => 0, < SecondRateFrom => GameSetting.Gem1Endless, _ => GameSetting.Gem2Endless };

    /// <summary>Each continuation after the first costs twice the one before.</summary>
    public override int CaculateNumCoin(int numCus)
    {
        if (GameSetting.numBuyEl == 0) GameSetting.numBuyEl = 1;
        // Exactly 50 customers still get the lower bracket; the other starts at 51.
        int first = numCus > 2 * Batch ? GameSetting.Coin2Endless : GameSetting.Coin1Endless;
        // The new price builds on the stored one, so past the first purchase each call doubles it,
        // as from 100 to 200 to 400. Call this once per offer.
        return GameSetting.numCoiBuyEl = GameSetting.numBuyEl == 1 ? first : 2 * GameSetting.numCoiBuyEl;
    }

    public void BackMap()
    {
        DataSyncUtils.SetInt("LostEndlessLV", 1);
        GameConstan.LostEndlessLV = true;
        GameConstan.AddCoin(GameSetting.Current_Coins, refresh: true);
        EventAnalyticsManager.Coin_earning(GameSetting.Current_Coins);
        // The popup has stopped the clock, so it must run again before the map loads.
        ReleaseKitchen();
        GameSupportUI.OnLoadNextScene(GameScenes.Map);
    }

    protected override Node Content() => PanelWithoutClose("endless.result", width: 620,
        icon, Ui.Inset(500, new Row(gap: 60, earnedCoins, earnedGems)), Labels.Body("endless.go_on", 500), Choice(BackMap));

    protected override void OnOpen()
    {
        base.OnOpen();
        earnedCoins.Caption.Number = GameSetting.Current_Coins;
        earnedGems.Caption.Number = CaculateGemEarn(GameSetting.numCusDone);
        icon.Sprite = GameLost.erroEndless switch { Burn => "endless/Burnt", Bin => "endless/Binned", _ => "endless/Walkout" };
        string bestKey = $"highScoreLevel{GameSetting.Num_Levels}";
        if (Prefs.GetInt(bestKey) < GameSetting.Current_Coins) Prefs.SetInt(bestKey, GameSetting.Current_Coins);
    }

    protected override void OnContinued()
    {
        if (GameLost.erroEndless != Burn) return;
        GameSetting.hasBurn = false;
        if (KitchenSetup.Current is not { } kitchen) return;
        foreach (Pan pan in kitchen.Pans(Line.First).Concat(kitchen.Pans(Line.Second))) pan.Clear();
    }
}
