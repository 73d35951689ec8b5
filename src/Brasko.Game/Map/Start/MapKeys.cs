namespace Brasko.Game.Map;

/// <summary>The saved keys that steer the map's lessons and offers. A lesson is done once its key exists.</summary>
public static class MapKeys
{
    public const string
        FirstVisit = "TutorialMap1", SecondVisit = "TutorialMap2", LostHeart = "TutorialSubHeart", Lost = "TutorialLost",
        Upgrade = "TutorialUpgrade", Decoration = "TutorialDecorate", Clock = "TutorialLevel7Time", Truck = "TutorialLevel8",
        Rating = "TutorialLevel13", SpinWheel = "TutorialSpinWheel",
        Happiness = "TutorialDailyHappines", HappinessTasks = "TUTORIAL_DAILY_HAPPINESS", DailyGift = "TutorialFreeDailyGitf",
        SecondStar = "TutorialEnterStar1", ThirdStar = "TutorialEnterStar2", OpenRestaurant = "TutorialOpenRestaurant",
        Endless = "KEY_OPEN_ENDLESS", BoughtAnything = "buyAnyThing";

    /// <summary>The lesson of one level's screen.</summary>
    public static string Level(int level) => "TutorialLevel" + level;
}
