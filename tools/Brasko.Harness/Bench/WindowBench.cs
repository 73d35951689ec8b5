using System.Diagnostics;
using Brasko.Desktop;
using SkiaSharp;

namespace Brasko.Harness;

/// <summary>What the game costs in a real window.</summary>
sealed class WindowBench(GameDriver game, GameWindow window, Figures figures)
{
    const int BusiestLevel = 100, SceneChanges = 100, LoadCores = 4;
    const float Megabyte = 1 << 20;
    static readonly string[] Popups = ["Settings", "Shop", "DailyGoals", "Achievements", "Wheel", "Mail",
        "Restaurants", "Videos"];

    /// <summary>The restaurants that a survey goes over: all nine, or those named for a closer look.</summary>
    public IReadOnlyList<Restaurant> Surveyed { get; init; } = Restaurant.All;

    public void Run()
    {
        var cpu = new CpuMeter(game, window, figures);
        game.Preset(BusiestLevel).Upgrade(Restaurant.OfLevel(BusiestLevel), rank: 3).StartOnMap();
        CloseEverything();
        Compare("map", () => game.Wait(8));
        // A popup's backdrop darkens all the screen as it comes, so those frames are drawn whole even where the window
        // draws only what changed: they go by the map's frames drawn whole.
        MeasurePopups(DrawnWhole(() => game.Wait(4)).Median);
        // After the popups, whose figure goes by the map's frames just before them.
        cpu.Compare("map", until => game.TryWaitUntil(until, limit: 60));
        SurveyWheel(cpu);
        SurveyMaps(cpu);
        CloseEverything();
        ShowMap(Restaurant.OfLevel(BusiestLevel));

        // Drawn from its first frame, as the window draws it: the scene change and its collection come before the count.
        Drawn(() => game.OpenLevel(BusiestLevel, starClass: 3).Wait(8));
        int fullCollections = GC.CollectionCount(2);
        FrameMeter kitchen = Compare("kitchen", () => Cook(seconds: 20));
        figures.AtMost("steady play: KB allocated a frame", kitchen.BytesPerFrame / 1024, 1, "with its serves and arrivals");
        cpu.Compare("kitchen", until => game.Autoplay(Skill.Steady, until));
        game.Autoplay();
        figures.AtMost("full collections during a level", GC.CollectionCount(2) - fullCollections, 0,
            "the bot's own allocation included");
        SurveyKitchens(cpu);
        MeasureMemory();
    }

    /// <summary>
    /// Rays that turn behind a popup change most of the screen in every frame, and the map under the backdrop goes on.
    /// They are measured over every map, on a quiet machine, and the costliest is held to the figure; then over that one
    /// beside a load. The maps differ by less than a busy machine's noise, so no short survey could pick one for sure.
    /// </summary>
    void SurveyWheel(CpuMeter cpu)
    {
        Action<Func<bool>> waitOpen = until => game.TryWaitUntil(until, limit: 60);
        string costliest = cpu.CompareHighest("wheel and its turning rays",
            [.. Surveyed.Select(map => new CpuMeter.Form($"{map.Bank} map", () => OpenWheelOver(map), waitOpen))],
            limit: 1.3);
        OpenWheelOver(Restaurant.All.Single(map => $"{map.Bank} map" == costliest));
        string wheel = $"wheel and its turning rays over the {costliest}";
        using (var load = new BusyCores(LoadCores))
            cpu.Compare($"{wheel}, {load.Count} cores busy", waitOpen, limit: 1.5);
    }

    /// <summary>
    /// Every map as its player leaves it to lie, on the fifth level of its restaurant, with nothing over it and the strip at
    /// rest, its weather, its traffic and the ring round the next level going: one after another against one yardstick on a
    /// quiet machine, the costliest held to the figure and named, and then that one beside a load. The profile is then the
    /// bench's own again.
    /// </summary>
    public void SurveyMaps(CpuMeter cpu)
    {
        Action<Func<bool>> idle = until => game.TryWaitUntil(until, limit: 60);
        string costliest = cpu.CompareHighest("map idle",
            [.. Surveyed.Select(map => new CpuMeter.Form($"{map.Bank} map", () => ShowMapAtRest(map), idle))], limit: 1.0);
        ShowMapAtRest(Restaurant.All.Single(map => $"{map.Bank} map" == costliest));
        using (var load = new BusyCores(LoadCores))
            cpu.Compare($"map idle (the costliest, {costliest}), {load.Count} cores busy", idle, limit: 1.3);
        game.SeedMap(BusiestLevel);
        ShowMap(Restaurant.OfLevel(BusiestLevel));
    }

    /// <summary>Every kitchen in steady play, at its last level's third class, with all bought: as the maps are surveyed.</summary>
    public void SurveyKitchens(CpuMeter cpu)
    {
        Action<Func<bool>> steady = until => game.Autoplay(Skill.Steady, until);
        string costliest = cpu.CompareHighest("kitchen in steady play",
            [.. Surveyed.Select(kitchen => new CpuMeter.Form($"{kitchen.Bank} kitchen", () => OpenSteadyPlay(kitchen), steady))],
            limit: 1.3);
        OpenSteadyPlay(Restaurant.All.Single(kitchen => $"{kitchen.Bank} kitchen" == costliest));
        using var load = new BusyCores(LoadCores);
        cpu.Compare($"kitchen in steady play (the costliest, {costliest}), {load.Count} cores busy", steady, limit: 1.5);
    }

    /// <summary>
    /// The map of a player at the restaurant's fifth level, at rest where it opens, its pages taken and its first frames
    /// drawn, unmeasured. A strip that the bench's own profile has not reached would not open.
    /// </summary>
    void ShowMapAtRest(Restaurant restaurant)
    {
        CloseEverything();
        game.SeedMap(restaurant.FirstLevel + 4);
        ShowMap(restaurant);
        Drawn(() => game.Wait(2));
    }

    /// <summary>A level under way for a few seconds, in the hands of the steady bot, drawn but unmeasured.</summary>
    void OpenSteadyPlay(Restaurant restaurant)
    {
        game.Upgrade(restaurant, rank: 3);
        Drawn(() => game.OpenLevel(restaurant.LastLevel, starClass: 3).Wait(3));
        Drawn(() => Cook(seconds: 5));
    }

    /// <summary>One survey alone, for a look at its figures without the rest of the bench.</summary>
    public void RunSurvey(string which)
    {
        var cpu = new CpuMeter(game, window, figures);
        game.Preset(BusiestLevel).Upgrade(Restaurant.OfLevel(BusiestLevel), rank: 3).StartOnMap();
        CloseEverything();
        if (which == "maps") SurveyMaps(cpu);
        else if (which == "kitchens") SurveyKitchens(cpu);
        else if (which == "wheel") SurveyWheel(cpu);
        else throw new PlayFailure($"No survey \"{which}\": maps, kitchens or wheel.");
    }

    // Over the strip of a player who has reached it: one that the bench's own profile has not reached would not open, and
    // the map shown would be the last that it has. Its first frames are drawn unmeasured, as the maps' and kitchens' are.
    void OpenWheelOver(Restaurant map)
    {
        ShowMapAtRest(map);
        Drawn(() => game.Tap("Hud/Wheel").Wait(2));
    }

    /// <summary>The restaurant's strip, as a player who has opened it sees it, with nothing over it.</summary>
    void ShowMap(Restaurant restaurant)
    {
        ContentReady.Prepare(restaurant);
        Prefs.SetInt(ProfileKeys.ShownRestaurant, GameSetting.idRestaurant = restaurant.Id);
        ChangeScene(GameScenes.Map);
        CloseEverything();
    }

    void Cook(float seconds)
    {
        double end = Time.UnscaledNow + seconds;
        game.Autoplay(Skill.Steady, until: () => Time.UnscaledNow > end);
    }

    void StepAndDraw(float seconds)
    {
        App.Step(seconds);
        window.Draw();
    }

    FrameMeter Drawn(Action play)
    {
        var meter = new FrameMeter();
        Action<float> frame = StepAndDraw;
        game.Frame = seconds => meter.Measure(frame, seconds);
        play();
        game.Frame = App.Step;
        return meter;
    }

    /// <summary>
    /// The bare loop replays one recorded frame: the same sprites and labels, with no game and no tree behind them.
    /// </summary>
    FrameMeter Compare(string scene, Action play)
    {
        Drawn(play);
        FrameMeter real = Drawn(play), bare = new();
        using var recorder = new SKPictureRecorder();
        window.DrawGame(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)),
            new Viewport(Screen.Width, Screen.Height));
        using SKPicture picture = recorder.EndRecording();
        for (int i = 0; i < 300; i++) bare.Measure(_ => window.Present((canvas, _) => canvas.DrawPicture(picture)), 0);

        figures.AtMost($"{scene}: median frame / bare loop", real.Median / bare.Median, 1.3,
            $"{real.Median:0.0} ms / {bare.Median:0.0} ms");
        figures.AtMost($"{scene}: 99th percentile / median", real.Percentile(99) / real.Median, 2.5,
            $"{real.Percentile(99):0.0} ms");
        return real;
    }

    FrameMeter DrawnWhole(Action play)
    {
        bool drawsChanges = window.DrawsChangesOnly;
        window.DrawsChangesOnly = false;
        try
        {
            return Drawn(play);
        }
        finally
        {
            window.DrawsChangesOnly = drawsChanges;
        }
    }

    void MeasurePopups(double wholeFrame)
    {
        // The first round compiles the code, which the published game has done ahead; a scene change then drops the pictures
        // again.
        (string Name, double Longest) worst = default;
        for (int round = 0; round < 2; round++)
        {
            ChangeScene(GameScenes.Map);
            CloseEverything();
            worst = Popups.Where(name => game.CanTap($"Hud/{name}")).Select(name => (name, Open(name)))
                .MaxBy(popup => popup.Item2);
        }
        figures.AtMost("opening a popup: longest frame / map drawn whole", worst.Longest / wholeFrame, 3,
            $"{worst.Name}, {worst.Longest:0.0} ms");

        double Open(string name)
        {
            double longest = Drawn(() => game.Tap($"Hud/{name}").Wait(0.8f)).Longest;
            CloseEverything();
            return longest;
        }
    }

    void MeasureMemory()
    {
        float settled = 0, peak = 0;
        for (int change = 1; change <= SceneChanges + 20; change++)
        {
            if (change % 2 == 0) ChangeScene(GameScenes.Map);
            else Drawn(() => game.OpenLevel(Restaurant.All[change / 2 % Restaurant.All.Count].LastLevel).Step(8));
            peak = Math.Max(peak, Resident());
            if (change == 20) settled = Collected();
        }
        figures.AtMost("memory: peak MB", peak, 450, window.UsesGpu ? "OpenGL" : "CPU surface");
        figures.AtMost($"memory: % growth over {SceneChanges} scene changes", 100 * (Collected() / settled - 1), 10,
            $"from {settled:0} MB");

        static float Resident() => Process.GetCurrentProcess().WorkingSet64 / Megabyte;

        static float Collected()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Resident();
        }
    }

    void ChangeScene(int index)
    {
        Scenes.Load(index);
        Drawn(() => game.Step(8));
    }

    void CloseEverything()
    {
        for (int tries = 0; !game.Wait(1.5f).CanTap("Hud/Settings"); tries++)
        {
            if (tries > 30) throw new PlayFailure($"The map stays covered: {string.Join(", ", ScreenReader.Targets())}");
            if (!game.FollowLesson() && !game.DismissPopup()) game.Press(Key.Escape);
        }
    }
}
