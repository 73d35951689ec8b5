/*
 * Serves all waiting customers for one unit of stock through the spending flow of BoostButton.
 */
namespace Brasko.Game.Shop;

/// <summary>Groceries: completes every open order.</summary>
public sealed class BoostServeFast() : BoostButton(Boost.Groceries)
{
    public static BoostServeFast? instance { get => field.IfAlive(); private set; }

    protected override bool TryApply()
    {
        if (!IsUndecided || (GameSetting.isTutorial() && !TutorialBoostGamePlay.isTutorial)) return false;
        // The list is settled before anyone is served, so the count taken afterwards still tells
        // whether there was work to do.
        PlayerController[] waiting = [.. Level.GetPlayer().Where(customer => customer.IsWaiting)];
        foreach (PlayerController customer in waiting) Serve(customer);
        return waiting.Length > 0;
    }

    protected override BuyButtonBoost PopupBuy() => new BuyBoostServeFast();

    protected override void OnCreate() => instance = this;
}
