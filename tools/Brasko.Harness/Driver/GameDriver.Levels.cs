namespace Brasko.Harness;

public sealed partial class GameDriver
{
    /// <summary>
    /// Writes the bare profile of a player who has won class 1 of every level before this one and knows every lesson, with
    /// nothing bought and nothing in the wallet, so that a story shows one thing. <see cref="PresetAsCampaign"/> writes
    /// what a player has by then.
    /// </summary>
    public GameDriver Preset(int level)
    {
        Presets.LearnEveryLesson();
        return SeedMap(level);
    }

    /// <summary>Raises every upgrade of a restaurant to a rank from 1 to 3.</summary>
    public GameDriver Upgrade(Restaurant restaurant, int rank)
    {
        Presets.Upgrade(restaurant, _ => rank);
        return this;
    }

    /// <summary>Opens a level's kitchen without going by the map.</summary>
    /// <param name="adjust">Runs after the level's row is read, to change its rules or its menu.</param>
    public GameDriver OpenLevel(int level, int starClass = 1, Action? adjust = null)
    {
        Restaurant restaurant = Restaurant.OfLevel(level);
        ContentReady.Prepare(restaurant);
        (GameSetting.Num_Levels, GameSetting.Num_Class, GameSetting.isEndlessLv, GameSetting.isDecorate) = (level, starClass,
            false, false);
        (GameSetting._gameState, Time.Scale) = (GameSetting.GameState.isPlaying, 1);
        LoadData.LoadInfoGameplay(level);
        StationCounts.Of(restaurant).Apply();
        adjust?.Invoke();
        Scenes.Load(restaurant.KitchenScene);
        return Step(2);
    }

    /// <summary>Opens a level for a player who knows every lesson but this one.</summary>
    public GameDriver OpenLesson(int level, string key)
    {
        Preset(level);
        Restaurant restaurant = Restaurant.OfLevel(level);
        KitchenSetup kitchen = KitchenScene.Kitchens.Select(create => create()).First(setup => setup.Restaurant == restaurant);
        foreach (string forgotten in kitchen.LastLessons.Append(key)) Prefs.DeleteKey(forgotten);
        return OpenLevel(level);
    }

    public LevelResult Autoplay(Skill? skill = null, Func<bool>? until = null) => new Bot(this, skill ?? Skill.Quick).Play(until);

    /// <summary>Makes the one tap that a lesson on the screen asks for; answers false when none does.</summary>
    public bool FollowLesson()
    {
        if (TutorialOverlay.Topmost is not { } overlay) return false;
        Node? target = overlay.Target ?? overlay.Node.Child("Spotlight");
        if (target is null || !ScreenReader.IsReachable(target)) return false;
        bool twice = KitchenTutorial.Running is { AsksForDoubleTap: true };
        TapAt(target.WorldBounds.Center);
        if (twice) TapAt(target.WorldBounds.Center);
        return true;
    }

    /// <summary>Follows the kitchen's tutorial to its end, or to a step.</summary>
    public GameDriver FollowTutorial(int? toStep = null)
    {
        WaitUntil(() => KitchenSetup.Current?.Tutorial is not { IsWaiting: true }, limit: 10);
        for (int taps = 0; KitchenTutorial.Running is { } tutorial && tutorial.CurrentStep != toStep; taps++)
        {
            if (taps > 200) throw Failure($"The tutorial is stuck at step {tutorial.CurrentStep}");
            FollowLesson();
            if (KitchenTutorial.Running is { } next && next.CurrentStep != toStep) Wait(0.5f);
        }
        return toStep is null ? this : WaitUntil(() => TutorialOverlay.Topmost is not null);
    }

    /// <summary>Waits until nothing is cooking any more.</summary>
    public GameDriver WaitUntilCooked() =>
        WaitUntil(() => KitchenSetup.Current!.AllPans.All(pan => pan.State != PanState.Cooking));

    /// <summary>Makes the taps, named with spaces between, and lets whatever each one starts cook through.</summary>
    public GameDriver Make(string taps) => taps.Split().Aggregate(this, (_, name) => Tap(name).WaitUntilCooked());

    public ServingPlate Plate(int index, Line line = Line.First) => KitchenSetup.Current!.Plates(line).ElementAt(index);

    /// <summary>Waits for a customer, makes these items their order, and gives them all the time in the world.</summary>
    public PlayerController Order(params int[] codes)
    {
        WaitUntil(() => GameManage.instance!._List_Player.Exists(customer => customer.IsWaiting
            && customer.TimeCus < Presets.EndlessPatience));
        PlayerController customer = GameManage.instance!._List_Player.First(c => c.IsWaiting
            && c.TimeCus < Presets.EndlessPatience);
        (customer.isNoel, customer.TimeCus) = (false, Presets.EndlessPatience);
        Array.Clear(customer.idFood);
        codes.CopyTo(customer.idFood, 0);
        customer.MenuOrder.Fill(CurrentKitchen.DrawOrder(customer));
        return customer;
    }

    /// <summary>Has an item ordered, taps a plate, and answers the price that was paid for it, tips and boosts aside.</summary>
    public int Sell(int code, string plate)
    {
        Order(code)._timeLeft = Presets.EndlessPatience / 2;
        int before = GameSetting.numCoinFood;
        Tap(plate);
        return GameSetting.numCoinFood - before;
    }
}
