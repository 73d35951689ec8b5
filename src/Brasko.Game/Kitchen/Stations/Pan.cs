namespace Brasko.Game.Kitchen;

public enum PanState { Free, Cooking, Done, Burnt }

/// <summary>Whatever cooks against a clock: a pan, an iron, an oven, a side machine.</summary>
public sealed class Pan(Line line, int index, CookClock clock) : Component
{
    readonly LayeredFigure body = new(), food = new();
    readonly cookingSmoke steam = new();
    readonly burnSmoke smoke = new();

    public Line Line => line;
    public int Index => index;
    public CookClock Clock => clock;
    public PanState State { get; private set; }
    public NotFireAnimation NoBurnMark { get; } = new();

    /// <summary>The pan itself in each state, round the middle of its tap area.</summary>
    public Func<PanState, IEnumerable<Layer>> Body { get; init; } = _ => [];

    /// <summary>What lies in it in each state but the free one. It jiggles as it cooks.</summary>
    public Func<PanState, IEnumerable<Layer>> Food { get; init; } = _ => [];
    public Vector2 ClockAt { get; init; } = new(-66, 28);

    /// <summary>Null for something that gives off no steam.</summary>
    public Vector2? SteamAt { get; init; } = new Vector2(0, 30);

    public event Action<PanState>? Changed;

    public void Start()
    {
        clock.Start();
        Become(PanState.Cooking);
        food.Bounce();
    }

    public void Clear()
    {
        clock.Stop();
        Become(PanState.Free);
    }

    /// <summary>Unlike <see cref="Clear"/>, it leaves the clock running.</summary>
    public void MarkFree() => Become(PanState.Free);

    protected override void Build()
    {
        Node.Add(body, food, NoBurnMark.Node.At(-ClockAt.X * 0.75f, -22),
            steam.Node.At(SteamAt ?? default), smoke.Node.At(SteamAt ?? default), clock.Node.At(ClockAt));
        clock.Cooked += OnCooked;
        clock.Burnt += OnBurnt;
        Become(PanState.Free);
    }

    protected override void OnUpdate()
    {
        bool sizzles = State == PanState.Cooking && Lessons.KitchenRuns;
        food.Y = sizzles ? 0.9f * MathF.Sin((float)Time.Now * 26 + index) : 0;
    }

    void OnCooked()
    {
        if (clock.Rule.Role == ClockRole.Batch)
        {
            Become(PanState.Free);
            KitchenSetup.Current!.FillSides();
            return;
        }
        Become(PanState.Done);
        food.Bounce();
    }

    void OnBurnt()
    {
        if (clock.Rule.TeachesBurning) clock.CallTutorialBurn();
        Become(PanState.Burnt);
        KitchenRules.FoodBurnt();
    }

    void Become(PanState state)
    {
        State = state;
        body.SetLayers(Body(state));
        food.SetLayers(state == PanState.Free ? [] : Food(state));
        steam.Node.SetActive(SteamAt is not null && state is PanState.Cooking or PanState.Done);
        smoke.Node.SetActive(state == PanState.Burnt);
        Changed?.Invoke(state);
    }
}
