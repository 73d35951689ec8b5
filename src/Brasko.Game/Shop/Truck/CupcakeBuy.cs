/*
 * Sells the rest of the truck's countdown. The popup copies the truck's time text and refreshes
 * the price with it; paying ends the production through FinishCountTime, and the popup closes.
 */
namespace Brasko.Game.Shop;

/// <summary>Finishes the running production for gems.</summary>
public sealed class CupcakeBuy(CupcakeManage truck) : Popup
{
    readonly Pill time = new(Icons.Clock, "", width: 240);
    ToneButton buy = null!;

    public void ClickBuy()
    {
        // Charges the number on the button, so the player pays the price last shown.
        if (!GemTill.TryChargeOrExplain(buy.Caption.Number)) return;
        truck.FinishCountTime();
        Close();
        SoundManager.instance.Sound_cash();
    }

    protected override Node Content() => Panel("boosts.truck", width: 600,
        Ui.Space(460, 196, Fx.Rays(320), Ui.Icon("map/Truck", 212).At(-40, 0),
            new RewardCard(Icons.Lollipop, SupportCupcake.numberCupcakeReward).At(140, -20)),
        Labels.Body("boosts.truck_hurry", 500, 25),
        new Row(gap: 30, time, buy = Buttons.Price(Icons.Gem, 0, ClickBuy, 210).Breathing()));

    protected override void OnOpen() => LoadTimeCount();

    // A batch that is ready by itself is not for sale.
    protected override void OnUpdate()
    {
        if (!SupportCupcake.IsProducing) Close();
        else if (time.Caption.Text != truck.txtTime.Text) LoadTimeCount();
    }

    /// <summary>
    /// With 1 hour left of a 4 hour batch the price is 40 * 1 / 4 = 10 gems.
    /// </summary>
    void LoadTimeCount() => (time.Caption.Text, buy.Caption.Number) = (truck.txtTime.Text, SupportCupcake.gemPassCupcake);
}
