namespace Brasko.Game.Shop;

/// <summary>The lollipop: completes the order of whoever is closest to leaving.</summary>
public sealed class DragButtonCupcake(Node tutorialBoost) : BoostButton(Boost.Lollipop)
{
    public static DragButtonCupcake? instance { get => field.IfAlive(); private set; }

    public Node TutorialBoost => tutorialBoost;

    protected override bool IsIntroduced => GameConstan.GetLevelOpen() >= Good.Level;

    protected override bool TryApply()
    {
        PlayerController? neediest = Level._List_Player
            .Where(customer => customer.IsWaiting && customer._timeLeft < GameSetting.TIME_CUS)
            .MaxBy(customer => customer._timeLeft);
        if (neediest is not null) Serve(neediest);
        return neediest is not null;
    }

    protected override BuyButtonBoost PopupBuy() => new BuyBoostCake();

    protected override void OnCreate() => instance = this;
}
