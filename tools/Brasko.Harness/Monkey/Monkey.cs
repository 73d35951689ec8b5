namespace Brasko.Harness;

/// <summary>A player who taps anything, presses keys, moves the clock and now and then cooks for a while.</summary>
public sealed class Monkey(GameDriver game, Random dice)
{
    // Long enough for the longest level played badly, with its popups.
    const float TrappedAfterSeconds = 1200;

    static readonly string[] BalanceKeys =
    [
        GameConstan.CoinsKey, GameConstan.GemsKey, GameConstan.HeartsKey, GameConstan.StarsKey, GameConstan.NoBurnKey,
        GameConstan.DoubleCoinKey, GameConstan.FastCookKey, GameConstan.StopTimeKey, GameConstan.ServeAllKey,
        GameConstan.LollipopKey,
    ];

    readonly Queue<string> recent = [];
    double lastFree;
    Node? lastScene;

    /// <summary>The last things that it did, for a failure's report.</summary>
    public string Trail => string.Join(" > ", recent);

    (int Weight, string Name, Action Do)[] Whims => field ??=
    [
        (600, "", TapTarget),
        (90, "tap anywhere", () => game.TapAt(Anywhere())),
        (60, "way on", () => _ = game.FollowLesson() || game.DismissPopup()),
        (50, "cook", Cook),
        (40, "escape", () => game.Press(Key.Escape)),
        (30, "drag", () => game.Drag(Anywhere(), Anywhere())),
        (30, "wait", () => game.Wait(dice.Next(2, 12))),
        (8, "away", () => game.LeaveFor(TimeSpan.FromMinutes(dice.Next(1, 3000)))),
        (4, "clock on", () => game.JumpClock(TimeSpan.FromHours(dice.Next(1, 200)))),
        (3, "clock back", () => game.JumpClock(-TimeSpan.FromHours(dice.Next(1, 60)))),
        (3, "connection", () => ((LocalConnectivity)Outside.Connectivity).SetOnline(dice.Next(3) > 0)),
        (2, "disk", () => SetDiskRefuses(App.DataDir, dice.Next(2) == 0)),
    ];

    /// <summary>Ends early when it has closed the game.</summary>
    public void Play(float seconds)
    {
        for (double end = Time.UnscaledNow + seconds; Time.UnscaledNow < end && !App.QuitRequested;)
        {
            int roll = dice.Next(Whims.Sum(whim => whim.Weight));
            (_, string name, Action act) = Whims.First(whim => (roll -= whim.Weight) < 0);
            if (name != "") Note(name);
            act();

            // Every fifth tap comes so fast that whatever the last one began is still under way.
            game.Wait(dice.Next(5) == 0 ? 0 : dice.NextSingle());
            Check();
        }
    }

    /// <summary>
    /// A folder where the profile's journal goes makes the disk refuse the profile's writes, as a full disk does, until
    /// it is taken away.
    /// </summary>
    public static void SetDiskRefuses(string dataDir, bool refuses)
    {
        string journal = Path.Combine(dataDir, "profile.db-journal");
        try
        {
            if (refuses) Directory.CreateDirectory(journal);
            else if (Directory.Exists(journal)) Directory.Delete(journal);
        }
        catch (IOException)
        {
            // A write is under way and its journal is there: the disk takes this one.
        }
    }

    Vector2 Anywhere() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.Size;

    void TapTarget()
    {
        Node[] targets = [.. ScreenReader.Tappable()];
        if (targets.Length == 0) return;
        Node target = targets[dice.Next(targets.Length)];
        Note($"{target.Parent?.Name}/{target.Name}");
        game.TapAt(target.WorldBounds.Center);
    }

    void Cook()
    {
        if (KitchenSetup.Current is null || GameSetting.isDecorate || Bot.Ending is not null) return;
        double end = Time.UnscaledNow + dice.Next(5, 150);
        game.Autoplay(until: () => Time.UnscaledNow > end || Time.Scale == 0 || KitchenSetup.Current is null);
    }

    void Note(string what)
    {
        recent.Enqueue(what);
        if (recent.Count > 14) recent.Dequeue();
    }

    void Check()
    {
        // The saved values, for the game reads one below zero as none, which would hide a spend that was not checked.
        if (BalanceKeys.FirstOrDefault(key => Prefs.GetInt(key) < 0) is { } negative)
            throw new PlayFailure($"{negative} is {Prefs.GetInt(negative)}");

        if (lastScene != Scenes.Canvas || game.CanTap("Hud/Restaurants"))
            (lastScene, lastFree) = (Scenes.Canvas, Time.UnscaledNow);
        if (Time.UnscaledNow - lastFree > TrappedAfterSeconds)
            throw new PlayFailure(
                $"No way out of {Scenes.CurrentName} at time scale {Time.Scale}: {string.Join(", ", ScreenReader.Targets())}");
    }
}
