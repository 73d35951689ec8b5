/*
 * Builds the popup around one slice and an amount fixed at construction. Claim pays through
 * PendingPrize, which also removes the saved note, then sends the icon to the top bar and closes.
 */
namespace Brasko.Game.Rewards;

/// <summary>Shows the prize that the wheel stopped on, and pays it when it is claimed (see <see cref="PendingPrize"/>).</summary>
public sealed class SpinResult(WheelSlice slice) : Popup
{
    /// <summary>
    /// Read once, so the amount shown, noted by the wheel's popup and paid is the same.
    /// </summary>
    readonly int amount = LoadData.OnGetRewardItem(slice.Row);
    readonly Image prize = Ui.Icon(slice.Icon, 170);

    public int Amount => amount;

    protected override Node Content() => PanelWithoutClose(slice.IsJackpot ? "856" : "rewards.you_won", 520,
        Ui.Space(400, 190, Fx.Rays(380), prize, Fx.Confetti()),
        Labels.Gold(Flights.Times(amount), 54).Named("Amount"),
        Buttons.Green("ui.claim", Claim).Breathing().Named("Claim"));

    protected override void OnOpen()
    {
        prize.ScaleTo(1.1f, 0.6f).Yoyo();
        if (slice.IsJackpot) SoundManager.instance.Achievement_Alert();
        else SoundManager.PlaySound(Node, "congrats");
    }

    void Claim()
    {
        PendingPrize.Pay(slice, amount);
        Flights.ToTopBar(slice.Icon, prize);
        Close();
    }
}
