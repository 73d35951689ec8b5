namespace Brasko.Game.Map;

/// <summary>How a run sets up a restaurant: its whole menu, and where the map stands after a side trip.</summary>
public sealed record EndlessKitchen(Restaurant Restaurant, int Recipes, int FoodId1, int FoodId2, int FoodId3, int ScrollTo)
{
    static readonly EndlessKitchen[] InMapOrder =
    [
        new(Restaurant.Burger, 7, 4, 0, 0, ScrollTo: 8),
        new(Restaurant.CakeShop, 16, 5, 1, 0, ScrollTo: 15),
        new(Restaurant.Mexican, 19, 2, 4, 1, ScrollTo: 44),
        new(Restaurant.Donut, 19, 4, 4, 1, ScrollTo: 70),
        new(Restaurant.Sandwich, 21, 4, 1, 1, ScrollTo: 101),
        new(Restaurant.Sushi, 12, 5, 2, 0, ScrollTo: 130),
        new(Restaurant.Pizza, 15, 5, 1, 0, ScrollTo: 160),
        new(Restaurant.Seafood, 18, 2, 3, 1, ScrollTo: 194),
        new(Restaurant.IceCream, 16, 2, 3, 0, ScrollTo: 230),
    ];

    public static EndlessKitchen At(int index) => InMapOrder[index];

    /// <summary>Writes all that the kitchen scene reads when it opens for a run.</summary>
    public void PrepareRun()
    {
        GameSetting.isEndlessLv = true;
        SetInforGeneral();
        Select();
        GameSetting.NUM_FOOD = Recipes;
        (GameSetting.FoodID1, GameSetting.FoodID2, GameSetting.FoodID3) = (FoodId1, FoodId2, FoodId3);
    }

    /// <summary>The introduction opens the burger's popup on any strip, so the cached rows may be another restaurant's.</summary>
    public void Select()
    {
        GameSetting.idRestaurant = Restaurant.Id;
        LoadDbMap.LoadRestaurant(Restaurant);
        LevelScreen.SetData(Restaurant);
    }

    // A coin level that never runs out of customers. Goal, patience and pace hold only until the first stage is applied.
    static void SetInforGeneral()
    {
        (GameSetting.isFinish, GameSetting.TIME_LEVEL, GameSetting.CUS_NUM) = (1, 0, 1_000_000);
        (GameSetting.STAR1, GameSetting.PercentTimeBar) = (50, 100);
        (GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (30, [3, 4]);
        GameData.UnCallDBExactly();
    }
}
