namespace Brasko.Game.Play;

public sealed partial class PlayerController
{
    const string HappyClip = "happy1.5s";

    /// <summary>How long a dish flies to the bubble, and how long after the last serve the customer says thanks.</summary>
    const float FlightSeconds = 0.5f, ThanksSeconds = 0.7f;

    /// <summary>The wait at the last serve, which decides the tip.</summary>
    public float timeCout;

    /// <summary>The tip that goes with the coin pile.</summary>
    public int bonus;

    bool isOrderDone, isCheering;

    /// <summary>Hands over the item of one slot. The plate collects its price.</summary>
    public void Serve(int slot)
    {
        int code = idFood[slot];
        (idFood[slot], timeCout) = (0, _timeLeft);
        OrderSussuce(slot, code);
        if (!WantsMore) OrderDone();
    }

    /// <summary>A boost serves all that is left at once, and is paid for it.</summary>
    public void CompleteOder()
    {
        if (!WantsMore) return;
        (timeCout, _timeLeft) = (_timeLeft, 0);
        for (int slot = 0; slot < idFood.Length; slot++)
        {
            if (idFood[slot] != 0) MenuOrder.SetDone(slot);
        }

        OrderDone();
        Cheer();
        GameSetting.Current_Coins += PriceController.PriceOder(idFood[0], idFood[1], idFood[2], isNoel);
        if (isHeart) GameSetting.Current_Heart++;
        Array.Clear(idFood);
    }

    /// <summary>Floats an amount beside the customer.</summary>
    public void AddCoin(int numCoin) =>
        After(0.65f, () => Node.Parent!.Spawn(new PlusCoin($"+{numCoin}")).Node.At(Node.X - 90, Node.Y));

    void OrderSussuce(int slot, int code)
    {
        After(FlightSeconds, () => Receive(slot));
        if (!isVipEndless && GameSetting.LevelCoin()) _timeLeft = 0;
        SupportTracking.order_sever++;
        SupportTracking.CountIdFoodByType(ID_FOOD_TYPE.Serve, code);
    }

    void Receive(int slot)
    {
        Cheer();
        SoundManager.instance.Sound_Order_Complete();
        MenuOrder.SetDone(slot);
        if (isVipEndless) return;
        SupportEndless.hasVipEndless = Manage.GetPlayer().Any(IsVipOutOfPatience);
        if (!SupportEndless.hasVipEndless) _countTimeOrder.SetStateOrder();
    }

    static bool IsVipOutOfPatience(PlayerController other) =>
        other is { isVipEndless: true, isOrder: true } && other._timeLeft >= other.TimeCus;

    void Cheer()
    {
        isCheering = true;
        figure.Play(HappyClip, loop: false);
        Cancel(SetStateAnim);
        After(figure.Duration, SetStateAnim);
        characterSound.PlayEffect("customer_happy");
    }

    void SetStateAnim() => isCheering = false;

    void OrderDone()
    {
        Node.Tag = ServedTag;
        SetTip(timeCout < SadFrom * TimeCus ? 3 : timeCout < AngryFrom * TimeCus ? 2 : 1);
        After(ThanksSeconds, CheckDone);
    }

    void SetTip(int coins)
    {
        if (!GameManage.ShowsResult && !Manage._CusBuyTime.Active) bonus = isNoel ? 2 * coins : coins;
    }

    void CheckDone()
    {
        isOrderDone = true;
        Vector2 overHead = Node.Parent!.ToWorld(new Vector2(Node.X + 62, 230));
        Manage.floatingLayer.Spawn(new ExpressionsController()).Node.WorldPosition = overHead;
        _OrderBanner.ScaleTo(0, 0.2f).Delayed(FlightSeconds).Eased(Ease.InBack);
        SupportTracking.cus_serve++;
    }
}
