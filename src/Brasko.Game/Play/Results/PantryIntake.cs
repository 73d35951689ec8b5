namespace Brasko.Game.Play;

/// <summary>Each win also drops a multiple of its coins into the pantry, a piggy bank that the player can buy later.</summary>
public sealed class PantryIntake : Component
{
    const int FlyingCoins = 8;

    static readonly Vector2 Source = new(-190, 0);
    static readonly Vector2[] followPath = [new(-110, 90), new(20, 120), new(130, 100), new(168, 50)];

    readonly Caption txtCoin = Labels.Gold("", 44, 190).At(Source.X, -76).Named("Intake");
    readonly Caption txtPantryPrize = Labels.Gold("", 40, 190).At(150, -76).Named("BankTotal");
    readonly Node txtPantryisfull = Ui.Seal("play.pantry_full", 104).At(262, 56);
    readonly Image imgCoin = Ui.Icon(Icons.CoinPile, 112).At(Source + new Vector2(0, 12));
    readonly Image piggy = new Image("play/Pantry").At(150, 22);

    // Each figure says what it is: what this win puts in, and what the bank holds now.
    readonly Caption addedNote = Labels.Body("", 250, 20).At(Source.X, -130).Named("IntakeNote");
    readonly Caption totalNote = Labels.Body("play.bank_saved", 250, 20).At(150, -130).Named("BankTotalNote");

    static bool IsFull => GameData.totalCoinPantry >= CoinBank.Capacity;

    int totalBefore, added;

    /// <summary>Saves the intake. The pantry starts collecting with the second restaurant.</summary>
    public void TakeIn(int coins)
    {
        totalBefore = GameData.totalCoinPantry;
        txtPantryPrize.Number = totalBefore;
        txtCoin.Text = $"{coins}x{GameSetting.ratioPantryCoin}";
        addedNote.Phrase = Phrase.Of("play.bank_added", GameSetting.ratioPantryCoin);
        if (GameConstan.GetLevelUnlock() > Restaurant.Burger.LastLevel)
            GameData.totalCoinPantry = Math.Min(totalBefore + GameSetting.ratioPantryCoin * coins, CoinBank.Capacity);

        // A full bank takes less than the multiple, or nothing: the figure shows what it really took.
        added = Math.Max(0, GameData.totalCoinPantry - totalBefore);
        CoinBank.UnshownGain += added;
        After(1, () => txtCoin.Text = $"+{added}");
        txtPantryisfull.SetActive(IsFull);
        imgCoin.SetActive(!IsFull);
    }

    /// <summary>Shows the coins going in, and the total growing by as much, so that the two figures add up.</summary>
    public void Pour(Action then)
    {
        for (int i = 0; i < FlyingCoins; i++) After(i * 0.15f, OnCreateEffectPantry);
        this.Hold(1.7f).OnComplete(() => this.Hold(2).Unscaled().OnComplete(then));
        GameSupportUI.OnPlayCountEffect(totalBefore, GameData.totalCoinPantry, 2, txtPantryPrize, "",
            () => imgCoin.ScaleTo(0, 0.2f));
    }

    protected override void Build() => Node.Add(
        new Image("ui/Panel").Sized(680, 350).At(0, -24), Ui.Icon(Icons.ArrowRight, 64).At(-30, 6),
        imgCoin, txtCoin, addedNote, piggy, txtPantryPrize, totalNote, txtPantryisfull);

    void OnCreateEffectPantry()
    {
        Image coin = Node.Add(Ui.Icon(Icons.Coin, 48).At(Source));
        coin.MoveAlong(followPath, 1.5f).OnComplete(() => piggy.Scaled(1.08f).ScaleTo(1, 0.12f))
            .Then().FadeTo(0, 0.2f).OnComplete(coin.Destroy);
    }
}
