namespace Brasko.Game.Play;

/// <summary>One customer, who walks in, orders, waits and leaves, and is then used again for a later visit.</summary>
public sealed partial class PlayerController(string skin) : Component
{
    public const string WaitingTag = "Player", ServedTag = "PlayerDone";
    const float ArrivalDistance = 0.05f * Screen.WorldUnit;

    static int lastRandomNumber;

    /// <summary>The item codes still wanted, one per slot of the bubble; 0 for none.</summary>
    public readonly int[] idFood = new int[MenuOrder.SlotCount];

    /// <summary>The recipe ordered, from 1.</summary>
    public int Food_ID;

    public int indexCustomer;

    /// <summary>The festive guest pays double.</summary>
    public bool isNoel;
    public bool isVipEndless, isHeart;

    readonly Figure figure = new("customers/customer", "idle", skin);
    readonly AudioSource characterSound = new();

    public ListOrder _target { get; private set; } = null!;
    public MenuOrder MenuOrder { get; } = new();
    public CountTimeOrder _countTimeOrder { get; private set; } = null!;
    public Node _OrderBanner => MenuOrder;

    /// <summary>What the figure paints at this moment, on the screen.</summary>
    public Rect FigureBounds => figure.Outline().Transform(figure.WorldMatrix);

    public Rect FaceBounds => figure.Outline("head").Transform(figure.WorldMatrix);

    public Rect? BubbleBounds => _OrderBanner.ActiveInTree ? _OrderBanner.WorldBounds : null;

    /// <summary>On the screen, or about to be. One who has faded out on the way off is gone for the rest of the visit.</summary>
    public bool IsInView => Node.ActiveInTree && !isGone;

    bool isGone;

    /// <summary>The frost on the bubble while the stop-time boost runs.</summary>
    public Node spineHappyhour => MenuOrder.Frost;

    /// <summary>The order has been placed.</summary>
    public bool isOrder { get; private set; }

    /// <summary>The customer has started to leave.</summary>
    public bool hideOrderBanner { get; private set; }

    /// <summary>At the counter, and still wanting something.</summary>
    public bool IsWaiting => isOrder && !hideOrderBanner && WantsMore;

    bool WantsMore => idFood.AsSpan().ContainsAnyExcept(0);

    static GameManage Manage => GameManage.instance!;

    // The lessons about patience, combos and lollipops open on a customer who is already there.
    static bool StartsAtCounter =>
        BoostLessons.IsDue(2, "TutorialTimeBar") || BoostLessons.IsDue(3, "TutorialCombo") || BoostLessons.IsLollipopDue;

    /// <summary>A recipe at random, but never the same twice running.</summary>
    public static int generateRandomNumber(int min, int maxExclusive)
    {
        int drawn;
        do drawn = Rng.Range(min, maxExclusive);
        while (drawn == lastRandomNumber && maxExclusive - min > 1);
        return lastRandomNumber = drawn;
    }

    /// <summary>Begins a visit.</summary>
    public void Enter(Vector2 from, ListOrder slot)
    {
        _target = slot;
        // Unseen until its first step, which tells it how much of it may show.
        Node.At(StartsAtCounter ? slot.Position : from).Faded(0).Show();
        Node.SendToBack();
    }

    protected override void Build()
    {
        _countTimeOrder = MenuOrder.Node.Attach(new CountTimeOrder(this));
        Node.Sized(170, 228).With(characterSound).Add(figure, MenuOrder.Node.At(-138, 36).Sorted(0).Hidden());
    }

    protected override void OnEnable()
    {
        isOrder = isOrderDone = hideOrderBanner = isCheering = isGone = false;
        Node.Tag = WaitingTag;
        Array.Clear(idFood);
        HideOrderBanner();
        ResetPatience();
    }

    // Nothing scheduled for this visit may reach the next one.
    protected override void OnDisable() => CancelAll();

    protected override void OnUpdate()
    {
        if (GameSetting._gameState == GameSetting.GameState.isPlaying) characterSound.Resume();
        else characterSound.Pause();

        if (Manage._gameLose.Active) DestroyCus();
        else if (hideOrderBanner) WalkOff();
        else if (!isOrder) WalkIn();
        else if (isOrderDone) Leave();
        else WaitForOrder();
    }

    void WalkIn()
    {
        if (BoostLessons.CrowdClip is not null) Node.Position = _target.Position;
        if (Vector2.Distance(Node.Position, _target.Position) <= ArrivalDistance) Arrive();
        else SetAnimation("walk");
        StepTowardsSlot();
        Node.Alpha = isOrder ? 1 : Crowd.Visibility(this);
    }

    void StepTowardsSlot() => Node.X += Math.Clamp(_target.Position.X - Node.X, -Stride, Stride);

    static float Stride => GameConstan.speedCus * Screen.WorldUnit * Time.Delta;

    void Arrive()
    {
        Node.BringToFront();
        _target.checkCus = isOrder = true;
        _countTimeOrder.SetStateOrder();
        _countTimeOrder._TimeWait = TimeCus;
        ShowOrder();
        spineHappyhour.SetActive(usedBoostTime);
        characterSound.PlayEffect("customer_order");

        if (isNoel) TutorialNoel.TryOpen(this);
        else if (isVipEndless) TutorialVipEndless.TryOpen(this);
        if (BoostLessons.IsGroceries) _countTimeOrder.SetStateOrderAngry();
    }

    void ShowOrder()
    {
        MenuOrder.Fill(CurrentKitchen.CreateOrder(this));
        _OrderBanner.Show();
    }

    void HideOrderBanner()
    {
        _OrderBanner.Hide();
        spineHappyhour.Hide();
    }

    void SetAnimation(string name)
    {
        if (figure.ClipName != name) figure.Play(name);
    }
}
