namespace Brasko.Game.Kitchen;

/// <summary>
/// A place where food waits: a dish, a cup or a side bowl. A tap serves it; a double tap bins what nobody wants.
/// </summary>
public abstract class ServingPlate(int index) : Component, IPointerHandler
{
    public const float DoubleTapSeconds = 0.5f;

    readonly LayeredFigure food = new();
    double armedAt = double.NegativeInfinity;
    int refillFrame;

    public int Index => index;
    public PlateRule Rule => field ??= ChooseRule();

    /// <summary>What lies here, in the kitchen's own numbering; 0 for nothing.</summary>
    public int State { get; private set; }

    /// <summary>The item code; 0 when there is nothing to serve.</summary>
    public int idFood => State == 0 ? 0 : Rule.CodeOf(State);

    /// <summary>For a cup: the clock that refills it.</summary>
    public CookClock? Clock { get; init; }
    public Vector2 ClockAt { get; init; }
    public Vector2 FoodAt { get; init; }
    public Node DoubleCoinMark { get; } =
        new Image(Icons.Coin).Fitted(34).Holding(Labels.Title(Phrase.Plain("×2"), 17).At(12, -10));

    /// <summary>Names the plate's node.</summary>
    public abstract string Label { get; }

    /// <summary>After an item has left for a customer.</summary>
    public event Action? Served;

    bool IPointerHandler.WantsTaps => !GameSetting.isDecorate && idFood != 0;

    static KitchenSetup Kitchen => KitchenSetup.Current!;

    public void Put(int state)
    {
        State = state;
        food.SetLayers(state == 0 ? [] : Rule.Picture(state));
        if (state != 0 && IsRunning) food.Bounce();
    }

    public void ClickButton()
    {
        if (idFood != 0 || Rule.AlwaysSounds) SoundManager.instance.Sound_TapFood();
        if (idFood == 0)
        {
            ServingPlate? full = Rule.PassesTapOn ? Kitchen.Plates(Rule.Line).FirstOrDefault(other => other.idFood > 0) : null;
            // Where a station shares the node, as the pizza table, the station says what became of the tap. A plate that
            // holds what is no dish yet, as a bare roll, is not empty.
            if (full is null && Node.Get<Station>() is null) TapJournal.Refuse(State == 0 ? Refusals.Empty : Refusals.Unfinished);
            full?.ClickButton();
            return;
        }

        Item? item = Kitchen.FindItem(idFood);
        if (item is { Clinks: true }) SoundManager.instance.SoundDrinkClick();
        if (item is not null && Service.LongestWaitingFor(item.Code) is { } customer) Serve(item, customer);
        else Refuse();
    }

    protected abstract PlateRule ChooseRule();

    protected override void Build()
    {
        Node.Add(food.At(FoodAt), DoubleCoinMark.IgnoringTaps().At(Anchors.BottomRight, -14, 14).Hidden(),
            Clock?.Node.At(ClockAt));
        if (Clock is null) return;
        Clock.Cooked += () => Put(PlateRule.Full);
        Put(PlateRule.Full);
    }

    protected override void OnFirstFrame()
    {
        if (Clock?.Rule is { ChimesAtOpening: true } && !GameSetting.isDecorate) SoundManager.instance.Sound_dinkDone();
    }

    protected override void OnUpdate()
    {
        if (Clock is not { IsRunning: true }) return;
        int frame = Math.Min((int)(Clock.Progress * Rule.RefillFrames), Rule.RefillFrames - 1);
        if (frame != refillFrame) food.SetLayers(Rule.Refilling(refillFrame = frame));
    }

    void IPointerHandler.OnPointerDown()
    {
        if (GameSetting.isDecorate)
        {
            TapJournal.Refuse(Refusals.Decorating);
            return;
        }
        ClickButton();
        TapJournal.Take();
    }

    void Serve(Item item, PlayerController customer)
    {
        Service.Deliver(item, customer, from: food.WorldPosition);
        Put(0);
        if (Clock is not null)
        {
            Clock.Start();
            food.SetLayers(Rule.Refilling(refillFrame = 0));
        }
        Served?.Invoke();
        KitchenTutorial.Running?.DishServed(Rule.Line);
        KitchenTutorial.Running?.OnServed(this);
        ComboController.CountServe(customer, showPopup: KitchenTutorial.Running?.ShowsCombos ?? true);
    }

    void OfferBinLesson()
    {
        if (idFood != 0 && (Kitchen.FindItem(idFood) is not { } item || Service.LongestWaitingFor(item.Code) is null))
            TutorialBin.TryOpen(BinLesson.Plates, Node);
    }

    void Refuse()
    {
        // What cannot be binned has no second tap to wait for: each tap shows again that nobody wants it.
        bool isSecondTap = Rule.Binning is not null && Time.Now - armedAt < DoubleTapSeconds;
        if (!isSecondTap)
        {
            armedAt = Time.Now;
            TapJournal.Refuse(Refusals.NobodyWants);
            food.Wiggle();
            // The lesson on binning waits out the double tap, which would otherwise land on the lesson: a player who
            // taps twice knows how to bin already.
            if (Rule.Binning is not null && !IsScheduled(OfferBinLesson)) After(DoubleTapSeconds, OfferBinLesson);
        }
        else if (Rule.Binning is { } binning && (KitchenTutorial.Running?.AllowsBinning(this) ?? true))
        {
            Cancel(OfferBinLesson);
            Put(0);
            binning.Show();
            KitchenRules.GoodFoodBinned(binning.Teaches, binning.Counts);
            KitchenTutorial.Running?.OnBinned(this);
        }
        else TapJournal.Refuse(Refusals.Lesson);
    }
}

/// <summary>A plate told apart by its kitchen's own list of kinds.</summary>
public abstract class ServingPlate<TKind>(TKind kind, int index) : ServingPlate(index) where TKind : struct, Enum
{
    public TKind _listFoodOrder => kind;
    public override string Label => $"{kind}{Index}";
}
