namespace Brasko.Game.Map;

/// <summary>The strip of one restaurant: its level buttons, its buildings and where it is scrolled to.</summary>
public sealed class GridMapControl(Restaurant restaurant) : Component
{
    const string LastShownKey = "idRestaurant";
    const float BeyondTheGate = 620, GlideSeconds = 0.5f;

    /// <summary>
    /// In map order: the levels that the strip centres on. Those before lie on the first screen, those after within
    /// sight of the last.
    /// </summary>
    static readonly (int Low, int High)[] CenteredLevels =
        [(5, 11), (22, 36), (45, 63), (77, 99), (105, 125), (136, 157), (165, 185), (196, 216), (228, 247)];

    /// <summary>Kept between a gate brought into view and the edge of the view.</summary>
    const float GateRoom = 24;

    /// <summary>Where the endless sign stands from the foot of the gate: before it, and above the road's last bend.</summary>
    static readonly Vector2 EndlessBeforeGate = new(-230, 120);

    /// <summary>The mexican road doubles back onto the first screen.</summary>
    static readonly (int Low, int High) Switchback = (52, 56);

    readonly StripTheme theme = StripTheme.Of(restaurant);
    readonly DownloadBanner banner = new();
    ClearView? clearView;
    Backdrop backdrop = null!;

    // Over the levels: the bubble of the next ingredient rises above the buttons round its own.
    readonly Node signs = new("Signs");

    public static GridMapControl? instance { get => field.IfAlive(); private set; }
    public static int levelStart { get; private set; }

    public int idRes => restaurant.Id;
    public DragSelectLevel[] dragLevel { get; } =
        [.. Enumerable.Range(restaurant.FirstLevel, restaurant.LevelCount).Select(level => new DragSelectLevel(level))];

    public Node Building { get; private set; } = null!;
    public Node iconUnlockRes { get; private set; } = null!;
    public Node btnEnless { get; private set; } = null!;
    public Node btnDecorate { get; private set; } = null!;

    /// <summary>The sign that leads back to the restaurant before this one; null on the first strip.</summary>
    public Node? WayBack { get; private set; }

    /// <summary>The next restaurant, or its building site, behind the gate; a tap on it is a tap on the gate.</summary>
    public Node beyondGate { get; private set; } = null!;

    /// <summary>The lollipop truck's parking place; the truck stands in its middle.</summary>
    public Node carCupcake { get; } = new Node("TruckStop").Sized(200, 184);
    public Node processABundle => banner.Node;

    /// <summary>How much of this restaurant's archive has arrived, in percent.</summary>
    public float processDownloadAsset { get => banner.Percent; set => banner.Percent = value; }

    ScrollView View => (ScrollView)Node.Parent!;
    ClearView clear => clearView ??= new ClearView(View);

    public DragSelectLevel? ButtonOf(int level) => restaurant.HasLevel(level) ? dragLevel[level - restaurant.FirstLevel] : null;

    public void CenterOn(Node? node)
    {
        if (node is null) return;
        View.KillTweens();
        View.Offset = PlaceOf(node);
    }

    public void GlideTo(Node node) =>
        View.Count(View.Offset, PlaceOf(node), GlideSeconds, offset => View.Offset = offset).Unscaled();

    /// <summary>Where the strip goes to show the node: with it in the middle, or as near as the strip and its buildings let.</summary>
    public float PlaceOf(Node node) => Settled(OffsetOf(node));

    public void ClickEndlesBtn() => EndlessMapControl.instance?.ClickEndlessLevel(idRes - 1);
    public void ClickDecorate() => MapController.instance?.LoadDecorate(restaurant);
    public void btnCommingSoon() => CanvasPopupMap.intance?.ShowPopupCommingSoon();

    protected override void Build()
    {
        var road = new Road(theme);
        float width = road.End.X + BeyondTheGate;
        Vector2[] stops = road.Stops(dragLevel.Length);
        for (int i = 0; i < dragLevel.Length; i++) dragLevel[i].Node.At(stops[i]);
        Node[] fixtures = [.. Fixtures(road)];
        var landscaper = new Landscaper(theme, road, width, fixtures.Select(fixture => fixture.WorldBounds));
        Node[] standing = [.. landscaper.Props().Select(prop => prop.IgnoringTaps()), .. fixtures];
        Node Traffic(Func<Traffic, bool> which) =>
            new Node("Traffic", theme.Traffic.Where(which).SelectMany(landscaper.Travellers));

        backdrop = new Backdrop(theme, width);
        Node.Named("Grid").Sized(width, Screen.Height).Add(new Node("Strip",
            backdrop,
            Traffic(traffic => traffic.Height > Backdrop.Horizon).IgnoringTaps(),
            new Node("Patches", landscaper.Patches()),
            road,
            new Node("Scenery", standing.OrderByDescending(node => node.WorldBounds.Min.Y)),
            new Node("Levels", dragLevel.Select(button => button.Node)),
            signs,
            Traffic(traffic => traffic.Height <= Backdrop.Horizon).IgnoringTaps(),
            Backdrop.Band(theme.Sprite("Front"), -Screen.Height / 2, width).IgnoringTaps()).At(Anchors.Left, 0, 0));
    }

    protected override void OnFirstFrame()
    {
        (instance, levelStart) = (this, restaurant.FirstLevel);
        Prefs.SetInt(LastShownKey, idRes);
        btnEnless.SetActive(SupportEndless.GetLevelRestaurant(idRes - 1));
        btnDecorate.SetActive(GameConstan.GetLevelOpen() >= MapController.DecorationLevel);
        foreach (DragSelectLevel button in dragLevel) button.ShowProgress();
        OnCheckShowUnlockItem();
        MapController.instance?.avatarPosition();

        // These two stay in place while the strip moves.
        if (theme.Weather is { } weather) View.Parent!.Add(new Particles(weather).Restless());
        View.Parent!.Add(processABundle.At(Anchors.Bottom, 0, 60).Shown(!DownloadAsset.IsDownloaded(restaurant)));
        View.Scrolled += () => backdrop.Follow(View.Offset);
        // Let go after a drag, the strip comes to rest where the buildings are seen whole or not at all.
        View.RestAt = offset => Settled(offset);
        FixPosition();
        // Shows the levels that are seen whole, and only those.
        Node.Attach(new LevelSight(View, clear, dragLevel));
    }

    /// <summary>The offset that brings the node to the middle of the view, or as near as the strip goes.</summary>
    // Measured on the strip, in the strip's own units.
    public float OffsetOf(Node node) => Math.Clamp(Node.ToLocal(node.WorldBounds.Center).X - View.Size.X / 2, 0, View.MaxOffset);

    IEnumerable<Node> Fixtures(Road road)
    {
        Vector2 door = new(theme.Bends[0].X, theme.Bends[0].Y - 14);
        yield return Building = new Prop(theme.Building, door).Named("Restaurant");
        yield return btnDecorate =
            new SideButton("Decorate", "map/Decorate", "map.decorate", ClickDecorate).At(door + new Vector2(250, 140));
        yield return carCupcake.At(dragLevel[theme.TruckAt].Node.X, 140).Holding(new CupcakeManage());

        if (restaurant.Previous is { } previous) yield return WayBack = RestaurantId.Signpost(previous).At(200, -130);
        Vector2 gate = road.End - new Vector2(0, 24);
        // The endless run opens once the restaurant is played through, and the map then opens on its last levels: its sign
        // stands there, before the gate, rather than by the door at the other end of the strip.
        yield return btnEnless =
            new SideButton("Endless", "map/Endless", "map.endless", ClickEndlesBtn).At(gate + EndlessBeforeGate);
        yield return iconUnlockRes =
            (restaurant.Next is { } next ? RestaurantId.Gate(next) : RestaurantId.LastGate(btnCommingSoon)).At(gate);
        string beyond = restaurant.Next is { IsUnlocked: true } open ? StripTheme.Of(open).Building : "map/BuildingSite";
        yield return beyondGate = new Prop(beyond, gate + new Vector2(300, 50)).OnTap(((Button)iconUnlockRes).Click);
    }

    void OnCheckShowUnlockItem()
    {
        var (level, ingredient) = Arrivals.Of(restaurant).Find(arrival => arrival.Level > GameConstan.GetLevelOpen());
        if (ButtonOf(level) is { } button) signs.Spawn(new ItemUnlockHandle(restaurant, ingredient, button.Node));
    }

    void FixPosition()
    {
        int reached = GameConstan.GetLevelOpen(), wanted = LoadData.levelScroll;
        int level = LoadData.levelScroll = Math.Min(wanted == 0 ? reached : Math.Min(wanted, reached), GameConstan.totalLevel);
        if (!restaurant.HasLevel(level) && restaurant.HasLevel(reached)) level = reached;
        View.KillTweens();
        View.Offset = OpeningOffset(level);
    }

    /// <summary>Where the strip stands when the map opens to show this level.</summary>
    public float OpeningOffset(int level)
    {
        (int low, int high) = CenteredLevels[idRes - 1];
        bool isOnSwitchback = restaurant == Restaurant.Mexican && level >= Switchback.Low && level <= Switchback.High;
        float offset = level >= low && !isOnSwitchback && ButtonOf(Math.Min(level, high)) is { } button ? OffsetOf(button.Node) : 0;
        float gateWhole = WithGateWhole(Settled(offset));
        return Settled(gateWhole, least: gateWhole);
    }

    /// <summary>
    /// The offset moved, if need be, so that no building's buttons are cut by the boards or by the buttons round the map:
    /// the truck and its pills, the endless and decoration signs and the way back are either seen whole or not at all. A
    /// player taps what he sees of them. Of the offsets that do so, the nearest is taken.
    /// </summary>
    /// <param name="least">The offset goes no lower, as when the gate must show whole.</param>
    float Settled(float offset, float least = 0)
    {
        clear.Refresh();
        Span[] spans = [.. FixtureSpans()];
        float width = View.Size.X;
        bool Fits(float at) => spans.All(span => span.Right <= at || span.Left >= at + width
            || (span.Left >= at + span.InsetLeft && span.Right <= at + width - span.InsetRight));
        // Each building brought just into view at either side or, unless it is the gate, just out of it.
        IEnumerable<float> ways = spans.SelectMany(span => span.MayHide
            ? new[] { span.Left - span.InsetLeft, span.Right + span.InsetRight - width, span.Right, span.Left - width }
            : [span.Left - span.InsetLeft, span.Right + span.InsetRight - width]);
        float[] fitting = [.. ways.Prepend(offset).Where(way => way >= least && way <= View.MaxOffset && Fits(way))];
        return fitting.Length > 0 ? fitting.MinBy(way => Math.Abs(way - offset)) : Math.Clamp(offset, least, View.MaxOffset);
    }

    /// <summary>What a building's buttons take of the strip, with room round them, and how far in the covers beside it reach.</summary>
    readonly record struct Span(float Left, float Right, float InsetLeft, float InsetRight, bool MayHide);

    IEnumerable<Span> FixtureSpans()
    {
        // The covers are measured on the screen, the strip in its own units.
        float scale = View.WorldBounds.Size.X / View.Size.X;
        foreach (Node? fixture in (Node?[])[carCupcake, btnDecorate, btnEnless, iconUnlockRes, WayBack])
        {
            if (fixture is null) continue;
            Node[] parts = [.. fixture.SelfAndDescendants(includeHidden: false).Where(ClearView.IsCover)];
            if (parts.Length == 0) continue;
            Rect area = parts.Select(part => part.WorldBounds).Aggregate((one, other) => one.Union(other));
            (float insetLeft, float insetRight) = clear.InsetsOver(area.Min.Y, area.Max.Y);
            // The gate is brought into view rather than hidden: its sign says what the strip leads to.
            yield return new Span(Node.ToLocal(area.Min).X - GateRoom, Node.ToLocal(area.Max).X + GateRoom,
                insetLeft / scale, insetRight / scale, MayHide: fixture != iconUnlockRes);
        }
    }

    /// <summary>Rather than leave the gate and its sign cut by the edge of the view, scroll on until they show whole.</summary>
    float WithGateWhole(float offset)
    {
        float[] edges = [.. iconUnlockRes.SelfAndDescendants(includeHidden: false)
            .SelectMany(part => new[] { part.WorldBounds.Min, part.WorldBounds.Max }).Select(corner => Node.ToLocal(corner).X)];
        if (offset + View.Size.X <= edges.Min()) return offset;
        return Math.Clamp(edges.Max() + GateRoom - View.Size.X, offset, View.MaxOffset);
    }
}
