namespace Brasko.Game.Kitchen;

/// <summary>
/// One restaurant's kitchen: its items, its layout for the level's menu and the player's upgrades, and the classes that
/// serve it. The live one tells everything else which restaurant is open.
/// </summary>
public abstract partial class KitchenSetup(Restaurant restaurant) : Component
{
    ILookup<Line, Pan> pans = null!;
    ILookup<Line, ServingPlate> plates = null!;

    public static KitchenSetup? Current { get => field.IfAlive(); private set; }

    public Restaurant Restaurant => restaurant;

    /// <summary>The counter and all that stands on it. The set-up's own node holds the room behind the customers.</summary>
    public Node Worktop { get; } = new("Worktop");
    public RecycleBin Bin { get; private set; } = null!;
    public IReadOnlyList<Station> Stations { get; private set; } = [];
    public OrderCreator Orders => field ??= NewOrderCreator();

    /// <summary>Null in decoration mode and once the kitchen has nothing more to teach.</summary>
    public KitchenTutorial? Tutorial { get; private set; }

    /// <summary>The keys of the lessons that come last: with all of them saved, the kitchen stops teaching.</summary>
    public abstract IReadOnlyList<string> LastLessons { get; }

    /// <summary>Every item that the kitchen can price, at the current upgrade levels.</summary>
    public abstract IEnumerable<Item> Items { get; }

    public IEnumerable<Pan> AllPans => pans.SelectMany(line => line);
    public IEnumerable<ServingPlate> AllPlates => plates.SelectMany(line => line);

    public IEnumerable<Pan> Pans(Line line) => pans[line];
    public IEnumerable<ServingPlate> Plates(Line line) => plates[line];
    public Item? FindItem(int code) => Items.FirstOrDefault(item => item.Code == code);

    /// <summary>A station, pan or plate by the name of its node, such as "Bun1" or "PanMeat0".</summary>
    public Node this[string name] => Worktop.SelfAndDescendants().First(node => node.Name == name);

    public void FillSides()
    {
        foreach (ServingPlate plate in Plates(Line.Side).Where(plate => plate.State == 0)) plate.Put(PlateRule.Full);
    }

    /// <summary>The plates that show the double-coin boost.</summary>
    public virtual IEnumerable<ServingPlate> DoubleCoinPlates(bool fromPause) => Plates(Line.First).Concat(Plates(Line.Second));

    public abstract FlyingDish NewFlyingDish();
    public abstract KitchenTutorial NewTutorial();
    protected abstract OrderCreator NewOrderCreator();

    /// <summary>The dining room behind the customers.</summary>
    protected abstract Node Room();

    /// <summary>The counter and everything on it, from back to front. Null entries are left out.</summary>
    protected abstract IEnumerable<Node?> Layout();

    protected sealed override void Build()
    {
        // The room never changes in play, and is the largest picture of the kitchen: the window keeps a picture of it and
        // copies that under whatever changes over it.
        Node room = Room();
        if (room is Graphic picture) picture.Steady = true;
        Node.Add(room);
        Worktop.Add(Layout());
        Bin = Worktop.GetInChildren<RecycleBin>()!;
        Stations = [.. Worktop.AllInChildren<Station>(includeHidden: true)];
        pans = Worktop.AllInChildren<Pan>().OrderBy(pan => pan.Index).ToLookup(pan => pan.Line);
        plates = Worktop.AllInChildren<ServingPlate>().OrderBy(plate => plate.Index).ToLookup(plate => plate.Rule.Line);
    }

    protected override void OnCreate()
    {
        Current = this;
        TutorialOverlay.SceneSubjects = KeepDishesInView;
        Orders.Mix.ResetCounts();
    }

    protected override void OnFirstFrame()
    {
        if (!GameSetting.isDecorate && !LastLessons.All(Prefs.HasKey)) Tutorial = Scenes.Canvas.Spawn(NewTutorial());
    }
}

/// <summary>Gives each kitchen a static instance of its own.</summary>
public abstract class KitchenSetup<TSelf>(Restaurant restaurant) : KitchenSetup(restaurant) where TSelf : KitchenSetup
{
    public static TSelf? instance => Current as TSelf;
}
