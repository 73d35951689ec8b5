/*
 * Shows how full the coin bank is and sells its contents. While it watches, a loop refreshes the
 * coins, bar, price, buy button and countdown every half second, and empties the bank once its
 * period has run out. CoinBank holds the period and picks the product and capacity, while the
 * coins themselves lie in GameData. The popup is kept when closed, so hiding its node is what
 * leads on to the hearts of a purchase.
 */
namespace Brasko.Game.Shop;

/// <summary>The coin bank's popup, on the map and on the win screen.</summary>
public sealed class UICoinIAP : Popup
{
    const float CheckSeconds = 0.5f;
    const int GiftBoxOrder = 8;

    readonly Amount txtCoin = new(Icons.Coin, 0, 72);
    readonly Bar level = new(400, Tone.Gold, 36);
    readonly Caption txtContent = Labels.Body("", 420, height: 130).Named("Condition");
    readonly Pill txtCountDown = new Pill(Icons.Clock, "", width: 260).Named("TimeLeft");
    ToneButton btnBuy = null!;

    public static UICoinIAP? Instance { get => field.IfAlive(); private set; }

    protected override bool KeptWhenClosed => true;

    public void OnClickBuyButton() => GameSetting.WhenOnline(() => IAPControler.instance.BuyProductID(CoinBank.ProductId));

    public void OnBuySucess(ModelReward coins)
    {
        // Claiming the gift hides the node, which brings OnHidden and its check for hearts.
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, coins, GiftBoxOrder, onClaim: Node.Hide);
        CanOpenPantryPack();
    }

    /// <summary>Empties the bank, and its period with it.</summary>
    public void OnResetData()
    {
        // Unlike CoinBank.EndPeriod, this does not set UnlockedKey, so a first period stays the
        // first for the product and capacity.
        GameData.totalCoinPantry = 0;
        txtCoin.Caption.Number = 0;
        DataSyncUtils.DeleteKey(CoinBank.PeriodEndKey);
    }

    /// <summary>The bank can be bought once it holds the given coins.</summary>
    public void CanBuyPantryPrizeLevel(int levelPantryPrize)
    {
        bool isFull = GameData.totalCoinPantry >= levelPantryPrize;
        btnBuy.Interactable = isFull;
        txtContent.Phrase = isFull ? "ui_56" : Phrase.Of("ui_57", "\n", levelPantryPrize);
    }

    /// <summary>Empties the bank if its period is over.</summary>
    public static void OnCheckTimePassed()
    {
        if (!CoinBank.HasExpired) return;
        // EndPeriod deletes the saved end, so HasExpired turns false and the map is reset once per
        // expiry, after the bank is already empty.
        CoinBank.EndPeriod();
        UIMapHandle.Instance?.OnResetPantryPack();
    }

    protected override Node Content() => Panel("shop.coin_bank", width: 900,
        new Row(gap: 30,
            new Column(gap: 6, OfferLayout.Showcase("shop/Bank", 340), txtCountDown),
            new Column(gap: 16, txtCoin, level, txtContent, btnBuy = Prices.Button(OnClickBuyButton, 300, 86))));

    protected override void OnCreate()
    {
        // The first live popup keeps the place, and a later one destroys itself.
        Instance ??= this;
        if (Instance != this) Node.Destroy();
    }

    protected override void OnOpen()
    {
        if (IAPControler.isInitDone) IAPControler.instance.OnInitializedAgain();
        ShopManager.iapBuyType = IAP_BUY_TYPE.NONE;
        Run(Watch());
    }

    protected override void OnClosed() => LoadData.instance?.OnCheckShowAchievementPopup();

    protected override void OnHidden()
    {
        // Going with the scene also counts as hidden.
        if (!Node.Active) ShopManager.ShowHeartsIfBought();
    }

    IEnumerable<Wait> Watch()
    {
        // The first pass runs without waiting, so the popup does not open on empty values.
        while (true)
        {
            CanOpenPantryPack();
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    void CanOpenPantryPack()
    {
        // Must come first: expiry empties the bank and can change the capacity and product read
        // below.
        OnCheckTimePassed();
        int coins = GameData.totalCoinPantry;
        txtCoin.Caption.Number = coins;
        // The bar's limit can differ from the amount needed to buy. With limits of 1000 and 2000,
        // a later bank of 1000 coins shows a half-full bar but can be bought.
        level.Showing(coins, CoinBank.Capacity);
        btnBuy.ShowPrice(Prices.Of(CoinBank.ProductId));

        // Every period asks for what the first one held.
        CanBuyPantryPrizeLevel(GameSetting.totalCoinPantryLevel1);
        txtCountDown.Caption.Text = UIMapHandle.PantryCountdown(CoinBank.TimeLeft);
    }
}
