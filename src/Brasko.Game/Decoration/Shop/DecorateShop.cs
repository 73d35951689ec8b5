/*
 * Turns taps on the cards into a purchase or a change of look. With enough coins a purchase goes
 * straight to Buy; otherwise a ConvertDecorate offer receives Buy as its callback, priced at all
 * the coins plus converted gems. Buy checks both balances, takes the payment, records ownership,
 * starts the build and closes the shop. Choosing a look only stores the choice and redraws the
 * spot, so the shop stays open.
 */
namespace Brasko.Game.Decoration;

/// <summary>Sells the three variants of a slot, and lets the player choose which of them shows.</summary>
public sealed class DecorateShop(ClickDecorate spot) : Popup
{
    readonly WalletBars wallet = new();

    public static DecorateShop? instance { get => field.IfAlive(); private set; }

    /// <summary>The plain look, then the three variants.</summary>
    public IReadOnlyList<DecorateCard> Cards { get; private set; } = [];

    DecorateData Data => spot.Data;
    DecorateSlot Slot => spot.Slot;
    bool IsBurger => Data.Restaurant == Restaurant.Burger;

    public void UpdateCoinGem() => wallet.Refresh();

    public void ClickBuyItem(int variant)
    {
        // The burger restaurant notes the source on every buy tap; elsewhere Buy notes it, and
        // only when a direct purchase fails for lack of funds.
        if (IsBurger) NoteStoreSource();
        if (Data.Row(Slot, variant) is not { } row) return;
        int coins = GameConstan.GetCoin();
        if (coins >= row.priceCoin)
        {
            Buy(variant, row.priceCoin, row.priceGem, wasOffer: false);
            return;
        }

        // The remainder is dropped, so a few missing coins cost nothing, and the offer forgets any price in gems.
        int gems = GameConstan.exchangeRate == 0 ? 0 : (row.priceCoin - coins) / GameConstan.exchangeRate;
        // With 250 coins, a price of 1000 and an exchange rate of 100, the offer is 250 coins and
        // 7 gems. Both amounts are fixed now, and Buy compares them with the balances again on
        // confirmation.
        Scenes.Canvas.Spawn(new ConvertDecorate(coins, gems, () => Buy(variant, coins, gems, wasOffer: true)));
    }

    /// <summary>What the slot's decorations add to the takings.</summary>
    public Node? BonusLine { get; private set; }

    public void ClickUseItem(int variant)
    {
        // The plain look, 0, needs no owner; any other variant must have been bought.
        if (variant > 0 && !Data.Owns(Slot, variant)) return;
        Data.SetImageUse(Slot.Word, variant);
        spot.Show(variant);
        Check(variant);
    }

    protected override Node Content()
    {
        // Check and Buy find a card by its variant number, so a card's position must equal its
        // variant; that is why 0 goes in front.
        Cards = [.. DecorateData.Variants.Prepend(0).Select(variant => new DecorateCard(this, Data, Slot, variant))];
        (int gem, int coin, int fullSet) = DecorationBonus.Of(Slot);
        return Panel("decoration.title", width: 960,
            wallet,
            new Row(gap: 12, Cards),
            BonusLine = Ui.Inset(860, new Row(gap: 14,
                Labels.Heading("decoration.first_bonus", 22, 230), Percent(Icons.Coin, coin), Percent(Icons.Gem, gem),
                Ui.Space(24, 1),
                Labels.Heading("decoration.set_bonus", 22, 200), Percent(Icons.Coin, fullSet))));
    }

    protected override void OnOpen()
    {
        instance = this;
        Check(Data.GetImageUse(Slot.Word));
    }

    static Row Percent(string icon, int percent) =>
        new(gap: 4, Ui.Icon(icon, 34), Labels.Title(Phrase.Plain($"+{percent}%"), 24));

    static void NoteStoreSource() => IAPControler.IAP_eventState = IAP_State.IAP_store_opened_customization_screen;

    void Check(int variant)
    {
        for (int i = 0; i < Cards.Count; i++) Cards[i].IsChecked = i == variant;
    }

    void Buy(int variant, int coins, int gems, bool wasOffer)
    {
        // ClickBuyItem has compared only the coins, so a price in gems is first checked here.
        // Nothing has been taken yet when this returns.
        if (GameConstan.GetCoin() < coins || GameConstan.GetGem() < gems)
        {
            GameSetting.ShowConfirmIAP(true);
            if (!IsBurger && !wasOffer) NoteStoreSource();
            return;
        }
        GameConstan.AddCoin(-coins, true);
        GameConstan.AddGem(-gems, true);
        Data.ReportPurchase(Slot, coins, gems, wasOffer);

        // Ownership and the pending build must both be stored before RefeshItem, which reads them
        // to choose the picture, its transparency and the badge.
        Data.SetValues(Slot.Word + variant, 1);
        // The row exists, because both paths into Buy start in ClickBuyItem after it has found
        // one.
        Data.StartBuild(Slot, variant, Data.Row(Slot, variant)!.timeWait);
        Data.AddLevelDecorate(1);
        spot.RefeshItem();
        Cards[variant].ScaleImageBuyDone();
        Check(variant);
        Close();
        SoundManager.instance.Sound_Buy_Decorate();
        TutorialDecorate.Running?.SetStep(DecorateLesson.TapBuild);
    }
}
