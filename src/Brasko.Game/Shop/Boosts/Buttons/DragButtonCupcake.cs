/*
 * Serves one customer per use: the one a hint was about if still possible, otherwise the one
 * closest to leaving of those CanFeed accepts.
 */
namespace Brasko.Game.Shop;

/// <summary>The lollipop: completes the order of whoever is closest to leaving.</summary>
public sealed class DragButtonCupcake(Node tutorialBoost) : BoostButton(Boost.Lollipop)
{
    public static DragButtonCupcake? instance { get => field.IfAlive(); private set; }

    public Node TutorialBoost => tutorialBoost;

    protected override bool IsIntroduced => GameConstan.GetLevelOpen() >= Good.Level;

    /// <summary>Waiting, and not yet out of patience.</summary>
    public static bool CanFeed(PlayerController customer) => customer.IsWaiting && customer._timeLeft < GameSetting.TIME_CUS;

    /// <summary>
    /// _timeLeft rises towards TIME_CUS, so the largest value is the most urgent. With nobody to
    /// feed MaxBy gives null, Feed answers false and no stock is spent.
    /// </summary>
    protected override bool TryApply() => Feed(Level._List_Player.Where(CanFeed).MaxBy(customer => customer._timeLeft));

    protected override bool TryApplyTo(PlayerController customer) => CanFeed(customer) ? Feed(customer) : TryApply();

    bool Feed(PlayerController? customer)
    {
        if (customer is not null) Serve(customer);
        return customer is not null;
    }

    protected override BuyButtonBoost PopupBuy() => new BuyBoostCake();

    protected override void OnCreate() => instance = this;
}
