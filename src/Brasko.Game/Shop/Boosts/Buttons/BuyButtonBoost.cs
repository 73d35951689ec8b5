/*
 * Lets the player pick a quantity and pay for it in gems while the kitchen is paused. OnOpen
 * starts at one and pauses the level, and OnClosing resumes it. Choose is the one place where the
 * quantity changes, so the caption, the price and the amount bought stay in step.
 */
namespace Brasko.Game.Shop;

/// <summary>Sells any number of a boost while the level waits.</summary>
public abstract class BuyButtonBoost(ButtonBoost boost) : Popup
{
    readonly Caption txtQuantity = Labels.Title(1, 40, 110).Named("Quantity");
    ToneButton buy = null!;
    int quantity;

    int totalCost => quantity * boost.UnitPrice();

    public void onClickBtnAdd() => Choose(quantity + 1);
    public void onClickBtnSubtract() => Choose(Math.Max(1, quantity - 1));

    public void ClickBuyBoost()
    {
        if (!boost.TryBuy(quantity, totalCost, BUY_LOCATION.GAME_PLAY)) return;
        SupportTracking.BoostChange(BOOST_CHANCE_TYPE.PURCHASE, boost.Tracked, quantity);
        Close();
        SoundManager.instance.Sound_cash();
    }

    protected override Node Content() => Panel(boost.TitleKey, width: 620,
        BoostLooks.Showcase(BoostLooks.Exhibit(boost.Icon)),
        Labels.Body(boost.Description, 520, 25),
        new Row(gap: 10,
            Buttons.Square(Icons.Minus, onClickBtnSubtract),
            new Image("ui/Inset").Sized(124, 68).Holding(txtQuantity),
            Buttons.Square(Icons.Plus, onClickBtnAdd),
            Ui.Space(14, 0),
            buy = Buttons.Price(Icons.Gem, 0, ClickBuyBoost, 210).Breathing()));

    protected override void OnOpen()
    {
        // Choose writes to the buy button, so Content must have run by now.
        Choose(1);
        GameManage.instance?.OnPauseGame(stopMusic: false);
        Node.Hold(0.2f).Unscaled().OnComplete(GiveWayToEndlessResult);
    }

    protected override void OnClosing() => GameManage.instance?.OnResumeGame();

    void Choose(int number)
    {
        txtQuantity.Number = quantity = number;
        buy.Caption.Number = totalCost;
    }

    void GiveWayToEndlessResult()
    {
        // An endless result takes precedence over the offer: the popup is destroyed rather than
        // closed, and the time scale is set back here.
        if (!GameSetting.isEndlessLv || FinishEndless.instance is null) return;
        Node.Destroy();
        Time.Scale = 1;
    }
}
