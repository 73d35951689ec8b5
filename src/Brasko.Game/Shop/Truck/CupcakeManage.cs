/*
 * Runs the truck as a cycle of two states, told apart by whether the preferences hold
 * TIME_COUNT_CUPCAKE. CollectCupcake adds to the stock and stores the end time, which starts
 * production; FinishCountTime deletes it, which makes a batch ready. Both then call
 * CheckStatusCupcake, which shows the matching button and runs the countdown. CupcakeBuy and
 * CupcakeUpgrade end a production early through FinishCountTime.
 */
namespace Brasko.Game.Shop;

/// <summary>The lollipop truck on the map. It produces by the wall clock, so also while the game is closed.</summary>
public sealed class CupcakeManage : Component
{
    const int FlyingLollipops = 5;
    const float FlightGap = 0.35f;

    Node btnCupcake = null!, btnTime = null!, btnUpgrade = null!;
    Caption txtNumber = null!;
    int numberCakeFly;

    public static CupcakeManage? intance { get => field.IfAlive(); private set; }

    public Caption txtTime { get; } = Labels.Title("", 21, 124).At(14, 1);

    static Caption? txtNumberCupcake => MapHud.Current?.Lollipops.Caption;

    public static void LoadDataCupcake() => LoadDbMap.LoadShared();

    /// <param name="atOnce">As the map opens: the stock shows from its first frame rather than counting up from 0.</param>
    public void UpdateCupcake(bool atOnce = false)
    {
        // Without the map's counter there is nothing to update; the stock itself is kept
        // elsewhere.
        if (txtNumberCupcake is not { } counter) return;
        // Stops a count still under way, which would otherwise run on over the new number.
        counter.KillTweens();
        int stock = SupportCupcake.GetNumberCupcake();
        if (atOnce) counter.Number = stock;
        else if (counter.Number != stock) counter.CountTo(stock, 0.5f);
    }

    public void ClickBtnCupcake() => CollectCupcake(SupportCupcake.numberCupcakeReward);

    public void ClickBtnTime() => Scenes.Canvas.Spawn(new CupcakeBuy(this));

    public void ClickBtnUpgrade()
    {
        if (SupportCupcake.levelCupcake < SupportCupcake.LV_UPGRADE_MAX) Scenes.Canvas.Spawn(new CupcakeUpgrade(this));
    }

    /// <summary>Takes this many into the stock and starts the next production.</summary>
    public void CollectCupcake(int number)
    {
        SoundManager.instance.SoundButtonClick();
        // Also calls UpdateCupcake on the current truck, so the counter needs no separate update
        // here.
        SupportCupcake.AddNumberCupcake(number);
        DateTime end = Clock.Now.AddHours(SupportCupcake.TIME_CUPCAKE1);
        DataSyncUtils.SetString(SupportCupcake.TIME_COUNT_CUPCAKE, end.ToStringFormatExact());
        CheckStatusCupcake();
        numberCakeFly = 0;
        Every(0, FlightGap, CreatCake);
    }

    public void FinishCountTime()
    {
        DataSyncUtils.DeleteKey(SupportCupcake.TIME_COUNT_CUPCAKE);
        // Stops the countdown and also any lollipops still waiting to be launched.
        CancelAll();
        CheckStatusCupcake();
    }

    public void CheckStatusCupcake()
    {
        bool isProducing = SupportCupcake.IsProducing;
        btnTime.SetActive(isProducing);
        btnCupcake.SetActive(!isProducing);
        btnUpgrade.SetActive(SupportCupcake.levelCupcake < SupportCupcake.LV_UPGRADE_MAX);
        txtNumber.Text = $"x{SupportCupcake.numberCupcakeReward}";
        // This method runs again after each pause and each collection; without the cancel,
        // countdowns could pile up.
        Cancel(CountDownTimeFirst);
        if (isProducing) Every(0, 1, CountDownTimeFirst);
    }

    protected override void Build()
    {
        ToneButton collect = Buttons.Green("", ClickBtnCupcake, 132, 62, Icons.Lollipop).Named("Collect").Breathing();
        (btnCupcake, txtNumber) = (collect, collect.Caption);
        Node countdown = new Image("ui/Pill").Sized(176, 46).Holding(txtTime, Ui.Icon(Icons.Clock, 52).At(-72, 1));
        btnTime = Buttons.Of(countdown, ClickBtnTime).Named("Countdown");
        btnUpgrade = Buttons.Square(Icons.ArrowUp, ClickBtnUpgrade, Tone.Gold, 56).Named("UpgradeTruck");
        Node.Add(Buttons.Picture("map/Truck", ClickTruck).Named("Van"),
            btnCupcake.At(-10, 120), btnTime.At(-6, 116), btnUpgrade.At(70, 52));
    }

    protected override void OnCreate() => intance = this;

    protected override void OnFirstFrame()
    {
        // Comes first because the steps below show the level and batch size that it loads.
        LoadDataCupcake();
        UpdateCupcake(atOnce: true);
        CheckStatusCupcake();
    }

    /// <summary>
    /// Runs on leaving and on returning. The restarted countdown reads the clock at once, so time
    /// spent away counts.
    /// </summary>
    protected override void OnAppPause(bool paused) => CheckStatusCupcake();

    void ClickTruck()
    {
        if (SupportCupcake.IsProducing) ClickBtnTime();
        else ClickBtnCupcake();
    }

    void CountDownTimeFirst()
    {
        TimeSpan left = SupportCupcake.TimeLeft;
        // A batch that ended while the game was closed has a negative time left and so finishes at
        // the first tick.
        if (left.TotalSeconds < 1) FinishCountTime();
        else txtTime.Text = GameConstan.convertTimeHourt((float)left.TotalSeconds);
    }

    void CreatCake()
    {
        // The count goes up after the comparison: calls one to five see 0 to 4 and launch a
        // lollipop, and the sixth sees 5 and stops the timer.
        if (numberCakeFly++ >= FlyingLollipops) Cancel(CreatCake);
        else if (txtNumberCupcake is { } counter) Node.Spawn(new EffectCupcake(counter));
    }
}
