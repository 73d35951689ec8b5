namespace Brasko.Harness;

/// <summary>Plays the game from wherever it stands, by taps alone, as a player who never pays and watches no videos.</summary>
/// <param name="kitchensFile">Where to keep what it has bought in each restaurant when its endless mode opens.</param>
public sealed class Campaign(GameDriver game, Skill skill, Action<string> report, string? kitchensFile = null)
{
    /// <summary>The wallet is read as the level ends, before its coins and its star are paid.</summary>
    public const string Header = "level,class,ending,earned,coins,whisks,stars,hearts,pans,plates";

    /// <summary>Half the game's own rate: the same game in half the frames. The presets were taken at this rate.</summary>
    public const int FramesPerSecond = 30;

    const float GlanceSeconds = 0.5f, PatienceSeconds = 240, MapSettlesSeconds = 1.5f;
    const int LossesBeforeDetour = 2, MostLossesInARow = 40;

    /// <summary>Since the last win; a level that keeps being lost waits while others earn the coins for upgrades.</summary>
    readonly Dictionary<int, int> losses = [];
    double lastLevelEnded;
    bool hasShopped;

    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public CampaignKitchens Kitchens { get; } = new();

    /// <summary>The profile at each level reached, as the first scene after the win loads and before the map acts.</summary>
    public Checkpoints Checkpoints { get; } = new();

    bool IsMapFree => game.CanTap("Hud/Restaurants") && !TutorialMap.isTutorialMap;

    public void PlayTo(int level)
    {
        Scenes.Loaded -= TakeCheckpoint;
        Scenes.Loaded += TakeCheckpoint;
        while (GameConstan.GetLevelOpen() <= level)
        {
            if (Time.UnscaledNow - lastLevelEnded > PatienceSeconds)
            {
                throw new PlayFailure($"Stuck in {Scenes.CurrentName} before level {GameConstan.GetLevelOpen()}: "
                    + string.Join(", ", ScreenReader.Targets()));
            }
            if (!LoadingAnimation.loadingScene && !game.FollowLesson()) Act();
            game.Wait(GlanceSeconds);
        }
        NoticeKitchens();
    }

    void TakeCheckpoint()
    {
        if (GameConstan.GetLevelOpen() > Math.Max(Checkpoints.LastLevel, 1)) Checkpoints.Take();
    }

    void NoticeKitchens()
    {
        if (Kitchens.Notice() && kitchensFile is not null) Kitchens.Save(kitchensFile);
    }

    void Act()
    {
        NoticeKitchens();
        if (GameManage.instance is not null && !GameSetting.isDecorate && Bot.Ending is null) Cook();
        else if (LevelScreen.instance is { IsRunning: true } screen && ScreenReader.IsReachable(screen.btnPlay)) Prepare(screen);
        else if (UpgradeManage.intance is { } upgrades && ScreenReader.IsReachable(upgrades.btnBack)) Shop(upgrades);
        else if (!IsMapFree) game.DismissPopup();
        else if (!game.TryWaitUntil(() => !IsMapFree, MapSettlesSeconds)) Travel();
    }

    void Cook()
    {
        (int level, int starClass) = (GameSetting.Num_Levels, GameSetting.Num_Class);
        KitchenSetup kitchen = KitchenSetup.Current!;
        LevelResult result = game.Autoplay(skill);
        report($"{level},{starClass},{result.Ending},{result.Coins},{GameConstan.GetCoin()},{GameConstan.GetGem()},"
            + $"{GameConstan.GetStar()},{GameConstan.GetHeart()},"
            + $"{kitchen.AllPans.Count()},{kitchen.Plates(Line.First).Count()}");
        (lastLevelEnded, hasShopped) = (Time.UnscaledNow, false);

        if (result.Won)
        {
            Wins++;
            losses.Clear();
            return;
        }
        Losses++;
        losses[level] = losses.GetValueOrDefault(level) + 1;
        if (losses.Values.Sum() > MostLossesInARow)
        {
            throw new PlayFailure($"No level can be won before level {GameConstan.GetLevelOpen()}.");
        }
    }

    void Prepare(LevelScreen screen)
    {
        if (GameSetting.Num_Levels != ChooseLevel()) game.Tap("LevelScreen/Close");
        else game.Tap(hasShopped || !screen.btnUpgrade.Active ? screen.btnPlay : screen.btnUpgrade);
    }

    /// <summary>Buys in the recommended order whatever the wallet covers outright.</summary>
    void Shop(UpgradeManage upgrades)
    {
        if (UpgradeManage.isEffectUpgrade) return;
        UpgradeSlot? slot = upgrades.productUpgrade
            .Where(slot =>
                slot is { unlock: true, Item.IsAtMaximum: false } && new UpgradeCost(slot.price, slot.priceGem).IsCovered)
            .MinBy(slot => slot.indexRecoment > 0 ? slot.indexRecoment : int.MaxValue);
        hasShopped = true;
        if (slot is null) game.Tap(upgrades.btnBack);
        else game.Tap(slot.Node).Wait(1).Tap(upgrades.popupInfo.btnUprgade);
    }

    void Travel()
    {
        Restaurant shown = Restaurant.ById(GridMapControl.instance!.idRes), furthest = Progress.FurthestRestaurant;
        bool canUnlock = furthest.Next?.CanBeUnlocked == true;
        int level = ChooseLevel();
        Restaurant goal = canUnlock ? furthest : Restaurant.OfLevel(level);

        if (goal != shown) game.Tap("Restaurants").Wait(1).Tap($"Restaurant{goal.Id}");
        else if (canUnlock) game.ScrollMapTo(game.Find("Gate")).Tap("Gate").Wait(1).Tap("Unlock");
        else if (GameConstan.GetHeart() == 0) game.LeaveFor(TimeSpan.FromHours(3));
        else game.TapLevel(level);
    }

    /// <summary>The next level if it is open, or else the easiest star that is still to be won.</summary>
    int ChooseLevel()
    {
        int next = GameConstan.GetLevelOpen(), last = Math.Min(next, GameConstan.GetLevelUnlock());
        if (!Progress.IsBurgerFinished) return next;
        return Enumerable.Range(1, last).Where(level => Progress.ClassWon(level) < Progress.TopClass)
            .OrderBy(level => losses.GetValueOrDefault(level) / LossesBeforeDetour)
            .ThenBy(Progress.ClassWon).ThenByDescending(level => Restaurant.OfLevel(level).Id).First();
    }
}
