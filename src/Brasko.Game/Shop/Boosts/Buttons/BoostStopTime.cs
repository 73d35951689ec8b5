/*
 * Runs one happy hour at a time on the flow of BoostButton, which spends the stock when TryApply
 * succeeds. TryApply raises the shared isUsed flag, sets the countdown, soothes the customers
 * present and fades in the frost. OnUpdate then counts down and, at zero, lowers the flag and has
 * RunTimeCharacter take the marks off again. Build and OnUpdate call the base versions first,
 * which make the button and keep its stock current.
 */
namespace Brasko.Game.Shop;

/// <summary>Happy hour: restores everyone's patience, then holds it and the level's clock for a while.</summary>
public sealed class BoostStopTime() : BoostButton(Boost.HappyHour)
{
    /// <summary>Happy hour is running. One that outlives its level is ended by the next kitchen's first frame.</summary>
    public static bool isUsed;

    readonly Caption txtTimer = Labels.Title("", 20, 70).At(0, 1);
    readonly Image timer = new Image("boosts/Timer").IgnoringTaps().Hidden();
    float timeLeft;
    int secondsShown;

    public static BoostStopTime? instance { get => field.IfAlive(); private set; }

    /// <summary>Icicles and snow over the dining room.</summary>
    public Node Frost { get; } = new Node("Frost",
        new Image("boosts/Icicles").Pivoted(Anchors.Top).At(0, Screen.Height / 2),
        new Particles(new("boosts/Snowflake")
        {
            Rate = 12, Area = new Vector2(Screen.Width, 200), Life = (2, 3), Speed = (40, 90), Direction = (255, 285),
            Spin = (-70, 70), Scale = (1, 0.4f),
        }).At(0, 290)).IgnoringTaps().Hidden();

    public void RunTimeCharacter()
    {
        timer.Hide();
        Frost.FadeTo(0, 0.4f).OnComplete(Frost.Hide);
        foreach (PlayerController customer in Level.GetPlayer())
        {
            customer.usedBoostTime = false;
            customer.spineHappyhour.Hide();
            customer._countTimeOrder.SetTimeBarAfterHappy();
        }
    }

    protected override bool TryApply()
    {
        PlayerController[] players = Level.GetPlayer();
        if (isUsed || players.Length == 0) return false;
        (isUsed, timeLeft) = (true, GameSetting.timeStopBoost);
        foreach (PlayerController customer in players) Soothe(customer);
        timer.Show();
        // A fade-out from the last happy hour may still be running, and its end would hide the
        // frost just shown.
        Frost.KillTweens();
        Frost.Faded(0).Shown(true).FadeTo(1, 0.4f);
        return true;
    }

    protected override BuyButtonBoost PopupBuy() => new BuyBoostStopTime();

    protected override void Build()
    {
        base.Build();
        Node.Add(timer.Holding(txtTimer).At(-78, 12));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isUsed) return;
        if (!Lessons.HoldKitchen) timeLeft = Math.Max(0, timeLeft - Time.Delta);
        // Rounding up shows 5 for 4.2 seconds left, and zero only at the end. The text is rebuilt
        // only when that whole number changes.
        int seconds = (int)MathF.Ceiling(timeLeft);
        if (seconds != secondsShown) txtTimer.Text = GameConstan.convertTime(secondsShown = seconds);
        if (timeLeft > 0) return;
        isUsed = false;
        RunTimeCharacter();
    }

    static void Soothe(PlayerController customer)
    {
        customer.usedBoostTime = true;
        if (!customer.isOrder || customer._timeLeft > GameSetting.TIME_CUS) return;
        customer.spineHappyhour.Show();
        // _timeLeft grows towards TIME_CUS, so a lower value means more patience. Where LevelCoin
        // holds it goes back to 0; otherwise a PercentTimeBar of 80 sets it to 0.2 of TIME_CUS.
        customer._timeLeft = GameSetting.LevelCoin() ? 0 : (100 - GameSetting.PercentTimeBar) / 100f * GameSetting.TIME_CUS;
        customer._countTimeOrder.SetStateOrderHappyHour();
    }
}
