namespace Brasko.Game.Map;

/// <summary>How far the player has come, as the map asks it.</summary>
public static class Progress
{
    public const int TopClass = 3;

    const int CakeShopStars = 17, MexicanStars = 45, LaterStars = 65;

    public static Restaurant FurthestRestaurant => Restaurant.OfLevel(GameConstan.GetLevelUnlock());
    public static int LevelsPlayed => GameConstan.GetLevelOpen() - 1;

    /// <summary>The second and third classes open only once the burger restaurant has been played through.</summary>
    public static bool IsBurgerFinished => ClassWon(Restaurant.Burger.LastLevel) > 0;

    public static int ClassWon(int level) => Math.Clamp(Prefs.GetInt(GameConstan.LevelClassKey(level)), 0, TopClass);

    /// <summary>The first level played whose second or third star is still to be won; null when every star is won.</summary>
    public static int? FirstLevelWithAStarToWin =>
        Enumerable.Range(1, LevelsPlayed).Cast<int?>().FirstOrDefault(level => ClassWon(level!.Value) < TopClass);

    extension(Restaurant restaurant)
    {
        public bool IsUnlocked => GameConstan.GetLevelUnlock() >= restaurant.FirstLevel;
        public bool MayBeEntered => restaurant.IsUnlocked || GameSetting.unlock_aLl_level;
        public Restaurant? Previous => Restaurant.All.ElementAtOrDefault(restaurant.Id - 2);
        public Restaurant? Next => Restaurant.All.ElementAtOrDefault(restaurant.Id);

        public int StarsToUnlock =>
            restaurant == Restaurant.CakeShop ? CakeShopStars : restaurant == Restaurant.Mexican ? MexicanStars : LaterStars;

        /// <summary>Every level before the restaurant is played, and only stars are missing.</summary>
        public bool WantsOnlyStars => !restaurant.IsUnlocked && LevelsPlayed >= restaurant.FirstLevel - 1
            && GameConstan.GetStar() < restaurant.StarsToUnlock;

        public bool CanBeUnlocked => GameConstan.GetStar() >= restaurant.StarsToUnlock
            && LevelsPlayed >= restaurant.FirstLevel - 1 && GameConstan.GetLevelUnlock() < restaurant.LastLevel;

        /// <summary>Nothing redraws a strip in place: the map is loaded again.</summary>
        public void OpenOnMap()
        {
            GameSetting.idRestaurant = restaurant.Id;
            GameSupportUI.OnLoadNextScene(GameScenes.Map);
        }
    }
}
