namespace Brasko.Game.Upgrades;

/// <summary>The burger scene's lessons: a third pan and plate before level 5, and advice after a first loss.</summary>
public sealed class TutorialUpgrade(UpgradeManage scene) : Component
{
    public const string PanKey = "TutorialUpgrade1", DoneKey = "TutorialUpgrade", LostKey = "TutorialLost";

    const string CokeKey = "TutorialUpgradeCoke";
    const int PanStep = 0, PlateStep = 2, GiftStep = 5, LostStep = 7, RewardStep = 10;
    const int LostReward = 500;

    public static bool isTutorial;

    /// <summary>The lose screen has sent the player here.</summary>
    public static bool hasTutorialLost;

    readonly TutorialOverlay overlay = new();
    readonly Box shield = new Box(Color.Clear).Named("Shield").Stretched().Hidden();
    Node? cover;

    public static TutorialUpgrade? instance { get => field.IfAlive(); private set; }

    public int currentStep { get; private set; }
    public bool GivesPlateAway => currentStep is >= GiftStep and < RewardStep;

    UpgradeSlot Pan => scene.Slot(Product_Type.Round_Pan);
    UpgradeSlot Plate => scene.Slot(Product_Type.Dish_Bugger);

    Step[] Tutorial => field ??=
    [
        new("pan", Pan, IsPointedAt: true, () => Do(Pan.ClickButton, then: 1)),
        new("pan_buy", scene.popupInfo.btnUprgade, IsPointedAt: true, () => Do(scene.popupInfo.Upgrade, then: PlateStep)),
        new("plate", Plate, IsPointedAt: true, () => Do(Plate.ClickButton, then: 3)),
        new("plate_buy", scene.popupInfo.btnUprgade, IsPointedAt: true, BuyPlate),
        new("convert", UIUpgradeHandle.Instance?.uiPopupNotEnough.btnUpgrade, IsPointedAt: true, GivePlate),
        new("bought", Plate, IsPointedAt: false, () => SetStep(6)),
        new("back", scene.btnBack, IsPointedAt: true, Leave),
        new("lost", null, IsPointedAt: false, () => SetStep(8)),
        new("food", scene.Slot(Product_Type.Meat), IsPointedAt: false, () => SetStep(9)),
        new("machine", scene.Slot(Product_Type.Coke), IsPointedAt: false, () => SetStep(RewardStep)),
        new("gift", null, IsPointedAt: false, FinishTutorialLost),
    ];

    public void SetStep(int step)
    {
        currentStep = step;
        if (step is < PanStep or > RewardStep || (step == RewardStep && UpgradeManage.isEffectUpgrade)) return;
        if (step == PlateStep) DataSyncUtils.SetInt(PanKey, 1);
        if (step == GiftStep) EventAnalyticsManager.tutorial_08();
        ActiveStep(step);
    }

    public void ActiveStep(int number)
    {
        ClearStep();
        Run(Present(Tutorial[number]));
    }

    public void FinishTutorial() => Finish(DoneKey);

    public void FinishUpgradeCoke() => Finish(CokeKey);

    public void FinishTutorialLost()
    {
        Finish(LostKey);
        GameConstan.AddCoin(LostReward, true);
        SoundManager.instance.Sound_cash();
        EventAnalyticsManager.Coin_earning(LostReward);
        MyFirebaseTracking.CoinChange(EVENT_COIN.FINISH_TUTORIAL_LOSE, null, null, LostReward);
    }

    protected override void Build()
    {
        Node.Stretched().Add(shield, overlay);
        // It shows nothing of its own: the finger that is still clicking sees the purchase celebrated, or the lesson that
        // is about to go on.
        shield.Attach(new TapReason(() => UpgradeManage.isEffectUpgrade ? Refusals.Celebrating : Refusals.LessonSettling));
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        bool isLessonLevel = GameSetting.Num_Levels == GameConstan.levelTutorialUpgrade;
        if (isLessonLevel && !Prefs.HasKey(PanKey) && Pan.Item.Rank == 1) Begin(PanStep);
        else if (isLessonLevel && !Prefs.HasKey(DoneKey)) Begin(PlateStep);
        else if (hasTutorialLost && !Prefs.HasKey(LostKey)) Begin(LostStep);
    }

    void Begin(int step)
    {
        isTutorial = true;
        SetStep(step);

        // A player who quit after the gift must not be led to a fourth plate, which may be locked.
        if (step == PlateStep && Plate.Item.Rank > 1) SetStep(6);
    }

    IEnumerable<Wait> Present(Step step)
    {
        // The step waits behind a shield until a purchase has been celebrated.
        Layers.Raise(shield);
        shield.Show();
        yield return Wait.Frame;
        yield return Wait.Until(() => !UpgradeManage.isEffectUpgrade);
        shield.Hide();

        string text = "upgrades.lesson_" + step.Text;
        if (step is not { IsPointedAt: true, Target: { } target }) overlay.Explain(step.Target, text, step.Tapped);
        else overlay.Point(cover = target.Add(new Node("StepButton").Stretched().OnTap(step.Tapped)), text);
    }

    void ClearStep()
    {
        StopRoutines();
        overlay.Hide();
        cover?.Hidden().Destroy();
    }

    void Do(Action action, int then)
    {
        action();
        SetStep(then);
    }

    void BuyPlate()
    {
        scene.popupInfo.Upgrade();
        SetStep(scene.popupInfo.buySuccessful ? GiftStep : 4);
    }

    // The step comes first: it is what makes the plate free.
    void GivePlate()
    {
        SetStep(GiftStep);
        scene.popupInfo.Upgrade();
    }

    void Leave()
    {
        FinishTutorial();
        UpgradeManage.BackMap();
    }

    void Finish(string key)
    {
        DataSyncUtils.SetInt(key, 1);
        isTutorial = false;
        ClearStep();
        Node.Hide();
    }

    /// <param name="IsPointedAt">The step's own button covers the target; otherwise a tap anywhere goes on.</param>
    sealed record Step(string Text, Node? Target, bool IsPointedAt, Action Tapped);
}
