namespace Brasko.Harness;

public sealed partial class GameDriver
{
    /// <summary>Writes the profile of a player who has played this restaurant through, and stands on its strip.</summary>
    public GameDriver SeedEndless(Restaurant restaurant, int tickets = 1, bool isUnlocked = true)
    {
        Preset(Math.Min(restaurant.LastLevel + 1, GameConstan.totalLevel));
        GameConstan.SetLevelOpen(restaurant.LastLevel + 1);
        Prefs.SetInt(ProfileKeys.ShownRestaurant, GameSetting.idRestaurant = restaurant.Id);
        Prefs.SetInt(MapKeys.Endless, 1);
        Prefs.SetInt(EndlessKeys.Unlocked(restaurant), isUnlocked ? 1 : 0);
        SupportEndless.SetTicketEndless(tickets);
        return this;
    }

    /// <summary>Taps the map's endless button, and waits for the popup.</summary>
    public GameDriver TapEndless() => ScrollMapTo(Find("Grid/Endless")).Tap("Grid/Endless").WaitFor("PopupGoalEndless").Wait(1);

    /// <summary>Starts a run without going by the map.</summary>
    public GameDriver OpenRun(Restaurant restaurant)
    {
        ContentReady.Prepare(restaurant);
        (SupportEndless.indexRestaurant, Time.Scale) = (restaurant.Id - 1, 1);
        EndlessKitchen.At(SupportEndless.indexRestaurant).PrepareRun();
        Scenes.Load(restaurant.KitchenScene);
        return Step(3);
    }

    /// <summary>Hands the run the coins that complete so many stages.</summary>
    public GameDriver CompleteStages(int stages)
    {
        while (SupportEndless.LevelEndless < stages)
        {
            GameSetting.Current_Coins = SupportEndless.GoalEndless;
            TopBar.instance!.updateProgressCoin();
        }
        return this;
    }

    public GameDriver QuitRun() => Tap("ButtonPause").Wait(1).Tap("Map").Wait(1).Tap("Quit");
}
