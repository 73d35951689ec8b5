namespace Brasko.Game.Decoration;

/// <summary>
/// The kitchen that decoration mode draws: the one the player cooks in now, at the furthest level reached in the
/// restaurant, with that level's stations and menu and the player's upgrades, rather than whatever the last level read left.
/// </summary>
public static class DecoratedKitchen
{
    public static int LevelOf(Restaurant restaurant) =>
        Math.Clamp(GameConstan.GetLevelOpen(), restaurant.FirstLevel, restaurant.LastLevel);

    /// <summary>Sets the level, its menu and the counts of pans and plates that the kitchen scene lays out.</summary>
    public static void Prepare(Restaurant restaurant)
    {
        int level = LevelOf(restaurant);
        (GameSetting.Num_Levels, GameSetting.Num_Class) = (level, Math.Min(Progress.ClassWon(level) + 1, Progress.TopClass));
        (GameSetting.isEndlessLv, GameSetting.isDecorate) = (false, true);
        GameSetting.idRestaurant = restaurant.Id;
        LoadData.LoadInfoGameplay(level);
        LevelScreen.SetData(restaurant);
    }
}
