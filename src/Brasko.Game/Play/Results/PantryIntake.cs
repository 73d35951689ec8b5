namespace Brasko.Game.Play;

/// <summary>Each win also drops a multiple of its coins into the pantry, a piggy bank that the player can buy later.</summary>
public sealed class PantryIntake : Component
{
    const int FlyingCoins = 8;

    static readonly Vector2 Source = new(-190, 0);
    static readonly Vector2[] followPath = [new(-110, 90), new(20, 120), new(130, 100), new(168, 50)];

    readonly Caption txtCoin = Labels.Gold("", 44, 190).At(Source.X, -76);
    readonly Caption txtPantryPrize = Labels.Gold("", 40, 190).At(150, -76);
    readonly Node txtPantryisfull = Ui.Seal("play.pantry_full", 104).At(262, 56);
    readonly Image imgCoin = Ui.Icon(Icons.CoinPile, 112).At(Source + new Vector2(0, 12));
    readonly Image piggy = new Image("play/Pantry").At(150, 22);

    static bool IsFull => GameData.totalCoinPantry >= CoinBank.Capacity;

    /// <summary>Saves the intake. The pantry starts collecting with the second restaurant.</summary>
    public void TakeIn(int coins)
    {
        int intake = GameSetting.ratioPantryCoin * coins;
        txtPantryPrize.Number = GameData.totalCoinPantry;
        txtCoin.Text = $"{coins}x{GameSetting.ratioPantryCoin}";
        After(1, () => txtCoin.Text = $"+{intake}");
        if (GameConstan.GetLevelUnlock() > Restaurant.Burger.LastLevel)
            GameData.totalCoinPantry = Math.Min(GameData.totalCoinPantry + intake, CoinBank.Capacity);
        txtPantryisfull.SetActive(IsFull);
        imgCoin.SetActive(!IsFull);
    }

    /// <summary>Shows the coins going in.</summary>
    public void Pour(Action then)
    {
        for (int i = 0; i < FlyingCoins; i++) After(i * 0.15f, OnCreateEffectPantry);
        this.Hold(1.7f).OnComplete(() => this.Hold(2).Unscaled().OnComplete(then));
        if (IsFull)
        {
            txtPantryPrize.Number = GameData.totalCoinPantry;
            return;
        }

        GameSupportUI.OnPlayCountEffect(GameSetting.Current_Coins, 0, 2, txtCoin, "+", () =>
        {
            imgCoin.ScaleTo(0, 0.2f);
            GameSupportUI.OnPlayCountEffect(0, GameData.totalCoinPantry, 1, txtPantryPrize);
        });
    }

    protected override void Build() => Node.Add(
        new Image("ui/Panel").Sized(680, 300), Ui.Icon(Icons.ArrowRight, 64).At(-30, 6),
        imgCoin, txtCoin, piggy, txtPantryPrize, txtPantryisfull);

    void OnCreateEffectPantry()
    {
        Image coin = Node.Add(Ui.Icon(Icons.Coin, 48).At(Source));
        coin.MoveAlong(followPath, 1.5f).OnComplete(() => piggy.Scaled(1.08f).ScaleTo(1, 0.12f))
            .Then().FadeTo(0, 0.2f).OnComplete(coin.Destroy);
    }
}
