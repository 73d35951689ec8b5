namespace Brasko.Game.Tests;

public class MapLayoutTests
{
    public static TheoryData<int> Restaurants => [.. Enumerable.Range(1, 9)];

    /// <summary>
    /// The strip scrolls under the map's buttons; wherever it stands, no level, truck, gate or pill of it may lie under
    /// a column, a button or a pill of the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Nothing_of_the_strip_that_takes_a_tap_lies_under_the_buttons_round_it(int id) => Game.Run(game =>
    {
        game.SeedMap(Restaurant.ById(id).LastLevel).StartOnMap().Wait(1);
        ScrollView view = LoadData.instance!.scrollrectMap;
        (string Name, Rect Area)[] covers = [.. Covers()];
        Assert.Contains(covers, cover => cover.Name == "ShopNote");

        HashSet<string> faults = [];
        for (float offset = 0; offset < view.MaxOffset + 16; offset += 16)
        {
            view.Offset = Math.Min(offset, view.MaxOffset);
            foreach (Node thing in view.Content.SelfAndDescendants(includeHidden: false).Where(Input.Reacts))
            {
                Rect seen = thing.WorldBounds.Intersect(view.WorldBounds);
                if (seen.IsEmpty) continue;
                foreach ((string name, Rect area) in covers)
                    if (!seen.Intersect(area).IsEmpty) faults.Add($"{thing.Name} under {name}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    });

    /// <summary>
    /// Wherever the map opens, goes by itself (to the truck, a lesson's subject) or comes to rest after the player's drags,
    /// what the strip shows of a level, the truck and its pills, a sign or a gate is seen whole, clear of the boards and of
    /// the buttons round the map, and taken by a real click at its centre; or it is not seen at all. No two of them touch,
    /// nor do the buttons and pills round the map. The profile is the campaign's at the strip's end, whose columns are the
    /// longest, with the starter pack's clock running and a sale noted on the shop.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Wherever_the_map_opens_or_rests_each_thing_to_tap_is_seen_whole_or_not_at_all(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.PresetAsCampaign(Math.Min(restaurant.LastLevel + 1, GameConstan.totalLevel), knowsEveryLesson: true);
        Prefs.SetInt(ProfileKeys.ShownRestaurant, GameSetting.idRestaurant = id);
        Prefs.DeleteKey(TimeUtils.RotationalSaleKey);
        Prefs.SetString(StarterOffer.FirstKey, "true");
        Prefs.DeleteKey(StarterOffer.FirstEndKey);
        game.StartOnMap().Wait(1);
        GridMapControl grid = GridMapControl.instance!;
        ScrollView view = LoadData.instance!.scrollrectMap;
        Assert.True(game.Shows("ShopNote"), "the sale's note shows");
        Assert.True(game.ShowsText("h ") || GameConstan.GetLevelOpen() < GameConstan.levelOpenStarterPack, "the starter pack's clock shows");

        HashSet<string> faults = [.. Overlapping(Tappable(MapHud.Current!).Concat(Pills(MapHud.Current!))), .. DrawnOverOneAnother(MapHud.Current!)];
        Node[] goneTo = [grid.carCupcake, grid.iconUnlockRes, grid.Building, grid.btnEnless, grid.dragLevel[0].Node];
        float[] places = [.. Enumerable.Range(restaurant.FirstLevel, restaurant.LevelCount).Select(grid.OpeningOffset)
            .Concat(goneTo.Select(grid.PlaceOf)).Distinct()];
        foreach (bool producing in new[] { false, true })
        {
            if (producing) DataSyncUtils.SetString(SupportCupcake.TIME_COUNT_CUPCAKE, Clock.Now.AddHours(1).ToStringFormatExact());
            CupcakeManage.intance!.CheckStatusCupcake();
            foreach (float place in places)
            {
                view.Offset = place;
                game.Wait(0.25f);
                faults.UnionWith(Seen(grid, view, $"{place:0}"));
            }
        }

        // The player's own drags, short and long, each way and hard against both ends, a look between them.
        view.Offset = grid.OpeningOffset(restaurant.FirstLevel);
        var mouse = new WindowMouse(game);
        foreach (float pull in (float[])[-130, -260, -420, -700, -1100, -1100, -1100, 190, 380, 640, 1100, 1100, 1100])
        {
            mouse.Drag(new Vector2(0, 250), new Vector2(pull / 2, 250));
            game.Wait(0.4f);
            mouse.Drag(new Vector2(0, 250), new Vector2(pull / 2, 250));
            game.Wait(2.5f);
            faults.UnionWith(Seen(grid, view, $"rest {view.Offset:0}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Where the map opens with diner level 7 next, at the ice-cream parlour's start and on the seafood shack's level 198,
    /// a real click at the middle of each level's button that is drawn takes that level, a player's pause apart; no
    /// button is drawn half under a board or a column, where the click would fall on nothing or on another button.
    /// </summary>
    [Theory]
    [InlineData(7), InlineData(107), InlineData(198), InlineData(225)]
    public void A_click_at_the_middle_of_each_level_drawn_where_the_map_opens_takes_that_level(int next) => Game.Run(game =>
    {
        game.PresetAsCampaign(next, knowsEveryLesson: true).StartOnMap().Wait(1);
        var mouse = new WindowMouse(game);
        Rect seen = LoadData.instance!.scrollrectMap.WorldBounds;
        DragSelectLevel[] drawn = [.. GridMapControl.instance!.dragLevel
            .Where(level => IsDrawn(level.Node) && Overlaps(level.Node.WorldBounds, seen))];
        Assert.Contains(drawn, level => level.idLevel == next);

        List<string> missed = [];
        foreach (DragSelectLevel level in drawn)
        {
            int taken = 0;
            level.Node.OnTap(() => taken++);
            mouse.Click(level.Node);
            game.Wait(0.6f);
            if (taken != 1) missed.Add($"Level{level.idLevel}: {Input.TargetAt(level.Node.WorldBounds.Center)?.Path ?? "nothing"}");
            if (LevelScreen.instance is { IsRunning: true }) game.Wait(0.5f).Tap("LevelScreen/Close").Wait(1);
            foreach (Popup popup in Scenes.FindAll<Popup>().Where(popup => popup.Node.ActiveInTree)) popup.Close();
            game.Wait(0.5f);
        }
        Assert.True(missed.Count == 0, string.Join(", ", missed));
    });

    /// <summary>
    /// On every frame of the map's opening, the levels drawn are those that lie whole in the view as it stands, so that the
    /// next one and the chef's pin on it show from the first frame, and none is drawn under a board or a button.
    /// </summary>
    [Theory]
    [InlineData(5, "8")]
    [InlineData(40, "31 39 40")]
    [InlineData(45, "47 48")]
    [InlineData(250, "250")]
    public void The_levels_seen_whole_are_drawn_from_the_first_frame_of_the_map(int next, string among) => Game.Run(game =>
    {
        game.PresetAsCampaign(next).Start().WaitUntil(() => GridMapControl.instance is not null, what: "the map");
        var clear = new ClearView(LoadData.instance!.scrollrectMap);
        clear.Refresh();
        List<string> faults = [];
        for (int frame = 0; LoadData.instance!.buleBg.Active || Time.Scale == 0; frame++, game.Step())
        {
            string drawn = Levels(level => IsDrawn(level.Node)), whole = Levels(level => clear.ShowsWhole(level.Node.WorldBounds));
            if (drawn != whole) faults.Add($"frame {frame}: drawn {drawn}; whole {whole}");
            if (IsDrawn(MapController.instance!.avatar.Node) != $" {whole} ".Contains($" {next} "))
                faults.Add($"frame {frame}: the pin {(IsDrawn(MapController.instance.avatar.Node) ? "drawn" : "missing")}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
        Assert.All(among.Split(' '), level => Assert.Contains($" {level} ", $" {Levels(level => IsDrawn(level.Node))} "));

        static string Levels(Func<DragSelectLevel, bool> which) => string.Join(' ', GridMapControl.instance!.dragLevel
            .Where(level => level.Node.ActiveInTree && which(level)).Select(level => level.idLevel));
    });

    /// <summary>What is wrong with what the strip shows at its present place.</summary>
    static IEnumerable<string> Seen(GridMapControl grid, ScrollView view, string place)
    {
        (Node Fixture, Node Thing)[] shown = [.. Tappable(view.Content, grouped: true).Concat(Pills(view.Content, grouped: true))
            .Where(one => IsDrawn(one.Thing) && Overlaps(one.Thing.WorldBounds, view.WorldBounds) && !one.Thing.IsInside(grid.beyondGate))];
        foreach ((Node fixture, Node thing) in shown)
        {
            if (thing.WorldBounds.Intersect(view.WorldBounds) != thing.WorldBounds)
                yield return $"{Name(fixture, thing)} at {place}: cut by the boards";
            else if (Input.Reacts(thing) && !ScreenReader.IsReachable(thing))
                yield return $"{Name(fixture, thing)} at {place}: {ScreenReader.CoverOf(thing)?.Path ?? Input.TargetAt(thing.WorldBounds.Center)?.Path}";
            else if (Covers().FirstOrDefault(cover => Overlaps(cover.Item2, thing.WorldBounds)) is (string cover, _))
                yield return $"{Name(fixture, thing)} at {place}: under {cover}";
        }
        foreach (string touching in Overlapping(shown)) yield return $"{touching} at {place}";
    }

    /// <summary>
    /// Round the map, every picture that a button draws, its pills and the notes that come out of it with their gifts,
    /// keeps off those of every other button. (A caption's box runs a little past its letters, so the words are left out.)
    /// </summary>
    static IEnumerable<string> DrawnOverOneAnother(Node hud)
    {
        Node[] buttons = [.. hud.SelfAndDescendants(includeHidden: false)
            .Where(node => Input.Reacts(node) && !Lineage(node.Parent!).Any(Input.Reacts))];
        Rect Drawn(Node button) => button.SelfAndDescendants(includeHidden: false).Where(part => part is Image && IsDrawn(part))
            .Select(part => part.WorldBounds).Where(area => !area.IsEmpty).Aggregate(button.WorldBounds, (all, area) => all.Union(area));
        for (int i = 0; i < buttons.Length; i++)
            for (int j = i + 1; j < buttons.Length; j++)
                if (Overlaps(Drawn(buttons[i]), Drawn(buttons[j]))) yield return $"{buttons[i].Name} is drawn over {buttons[j].Name}";
    }

    static bool IsDrawn(Node node) => Lineage(node).All(one => one.Alpha > 0);

    /// <summary>The pills that say something of a button, drawn beside or under it: they are read, so they too keep clear.</summary>
    static IEnumerable<(Node Fixture, Node Thing)> Pills(Node root, bool grouped = false) =>
        root.SelfAndDescendants(includeHidden: false).Where(node => node is Pill || node is Image { Sprite.Path: "shop/Tag" or "ui/Bubble" })
            .Where(pill => !Input.Reacts(pill)).Select(pill => (grouped ? FixtureOf(pill) : ButtonOf(pill), pill));

    static Node ButtonOf(Node node) => Lineage(node).FirstOrDefault(Input.Reacts) ?? node;

    static IEnumerable<Node> Lineage(Node node)
    {
        for (Node? one = node; one is not null; one = one.Parent) yield return one;
    }


    /// <summary>
    /// Every node that takes a tap, with what it belongs to: on the strip, one of its levels or buildings, whose parts may
    /// lie over one another, as the truck's pill lies on the truck; round the map, each button on its own.
    /// </summary>
    static IEnumerable<(Node Fixture, Node Thing)> Tappable(Node root, bool grouped = false) =>
        root.SelfAndDescendants(includeHidden: false).Where(Input.Reacts).Select(thing => (grouped ? FixtureOf(thing) : thing, thing));

    static Node FixtureOf(Node thing)
    {
        while (thing.Parent is { Name: not ("Scenery" or "Levels") } parent) thing = parent;
        return GridMapControl.instance is { } grid && thing == grid.beyondGate ? grid.iconUnlockRes : thing;
    }

    static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    static IEnumerable<string> Overlapping(IEnumerable<(Node Fixture, Node Thing)> things)
    {
        var all = things.ToArray();
        for (int i = 0; i < all.Length; i++)
            for (int j = i + 1; j < all.Length; j++)
                if (all[i].Fixture != all[j].Fixture && Overlaps(all[i].Thing.WorldBounds, all[j].Thing.WorldBounds))
                    yield return $"{Name(all[i].Fixture, all[i].Thing)} touches {Name(all[j].Fixture, all[j].Thing)}";
    }

    static string Name(Node fixture, Node thing) => fixture == thing ? thing.Name : $"{fixture.Name}/{thing.Name}";

    /// <summary>
    /// The bubble that tells of the next ingredient rises from its level's button, perhaps up to the next bend of the road;
    /// no other level is drawn over it there, so that its picture reads whole. Only the chef's pin may lie on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void No_level_is_drawn_over_the_bubble_of_the_next_ingredient(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        HashSet<string> faults = [];
        foreach ((int level, _) in Arrivals.Of(restaurant))
        {
            game.SeedMap(level - 1).StartOnMap().Wait(1);
            GridMapControl grid = GridMapControl.instance!;
            Node bubble = grid.Node.GetInChildren<ItemUnlockHandle>()!.Node.Children[0];
            LoadData.instance!.scrollrectMap.Offset = grid.OffsetOf(bubble);
            game.Wait(0.5f);
            Node pin = MapController.instance!.avatar.Node;
            Rect area = bubble.WorldBounds;
            for (float x = area.Min.X + 4; x < area.Max.X; x += 8)
                for (float y = area.Min.Y + 4; y < area.Max.Y; y += 8)
                    if (Input.DrawnOver(bubble, new Vector2(x, y)) is { } over && !over.IsInside(pin) && over.GetInParents<DragSelectLevel>() is { } other)
                        faults.Add($"level {other.idLevel} over the bubble of level {level}");
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    });

    /// <summary>Opened on a strip's last level, the map shows the whole gate, and the stars still wanted on its sign.</summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_gates_words_are_read_whole_when_the_map_opens_on_the_last_level(int id) => Game.Run(game =>
    {
        game.SeedMap(Restaurant.ById(id).LastLevel).StartOnMap().Wait(1);
        Rect seen = LoadData.instance!.scrollrectMap.WorldBounds;
        Label[] words = [.. GridMapControl.instance!.iconUnlockRes.SelfAndDescendants(includeHidden: false).OfType<Label>()];

        Assert.NotEmpty(words);
        Assert.All(words, label => Assert.Equal(label.WorldBounds, label.WorldBounds.Intersect(seen)));
    });

    /// <summary>
    /// A restaurant played through opens at its last levels, from the panel of restaurants as from anywhere; its endless
    /// run, open only by then, is signposted there too, clear of the buttons round the strip and of its levels.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void A_restaurant_opened_from_the_panel_shows_its_endless_sign_where_it_lands(int id) => Game.Run(game =>
    {
        game.SeedMap(Restaurant.IceCream.FirstLevel + 2).StartOnMap();
        game.Tap("Restaurants").Wait(1).Tap($"Restaurant{id}").WaitForMap().Wait(1);
        GridMapControl grid = GridMapControl.instance!;
        Assert.Equal(id, grid.idRes);

        Rect seen = LoadData.instance!.scrollrectMap.WorldBounds, sign = grid.btnEnless.WorldBounds;
        Assert.True(grid.btnEnless.ActiveInTree);
        Assert.Equal(sign, sign.Intersect(seen));
        Assert.All(Covers(), cover => Assert.True(sign.Intersect(cover.Item2).IsEmpty, $"under {cover.Item1}"));
        Assert.All(grid.dragLevel, level => Assert.True(sign.Intersect(level.Node.WorldBounds).IsEmpty, $"over level {level.idLevel}"));
        Assert.True(sign.Intersect(grid.iconUnlockRes.WorldBounds).IsEmpty, "over the gate");
    });

    [Theory]
    [InlineData(MapLesson.Truck)]
    [InlineData(MapLesson.Lollipops)]
    public void A_truck_lesson_brings_the_truck_out_from_behind_the_boards(MapLesson lesson) => Game.Run(game =>
    {
        game.SeedMap(13).StartOnMap();
        ScrollView view = LoadData.instance!.scrollrectMap;
        view.Offset = view.MaxOffset;
        TutorialMap.instance!.SetStep(lesson);
        game.Wait(1);
        Rect truck = GridMapControl.instance!.carCupcake.WorldBounds;
        Assert.Equal(truck, truck.Intersect(view.WorldBounds));
    });

    static IEnumerable<(string, Rect)> Covers()
    {
        Node hud = MapHud.Current!, top = TopBarMap.instance!.Node;
        foreach (Node node in hud.SelfAndDescendants(includeHidden: false).Concat(top.SelfAndDescendants(includeHidden: false)))
        {
            if (node is Column or Pill || Input.Reacts(node)) yield return (node.Name, node.WorldBounds);
        }
    }
}
