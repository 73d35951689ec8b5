namespace Brasko.Game.Decoration;

/// <summary>Decides whether the level screen draws the eye to its decorate button.</summary>
public static class RecomentDecorate
{
    const string key_new_day = "key_new_day_decorate";

    /// <summary>Up to this level only the first two restaurants count as open, even with the third unlocked.</summary>
    const int LastLevelOfTwoRooms = 41;

    /// <summary>Once a day while there is something left to buy, and while a build of the level's restaurant waits.</summary>
    public static bool CheckRecomentDecorate(int level) =>
        CheckRecomentNewDay() || CheckHasKeyTimeDecorate(Decorations.Of(Restaurant.OfLevel(level)));

    /// <summary>Set once a restaurant's decoration mode has been visited. The diner has its tutorial instead.</summary>
    public static string VisitedKey(Restaurant restaurant) => "UnlockDecorate" + restaurant.KeyWord;

    /// <summary>A visit to decoration mode settles the hint for today.</summary>
    public static void SetKeyNewDay(Restaurant visited)
    {
        MarkToday();
        if (visited != Restaurant.Burger && !Prefs.HasKey(VisitedKey(visited))) DataSyncUtils.SetInt(VisitedKey(visited), 1);
    }

    static void MarkToday() => Prefs.SetString(key_new_day, Clock.Now.ToStringFormatExact());

    static bool CheckRecomentNewDay()
    {
        if (CheckDecorateFull()) return false;
        if (!Prefs.HasKey(key_new_day))
        {
            MarkToday();
            return true;
        }
        DateTime settled = TimeUtils.SavedMoment(key_new_day);
        return (settled.Month, settled.Day) != (Clock.Now.Month, Clock.Now.Day);
    }

    static bool CheckDecorateFull()
    {
        int unlocked = Restaurant.OfLevel(GameConstan.GetLevelUnlock()).Id;
        int open = unlocked == 1 ? 1 : GameConstan.GetLevelOpen() <= LastLevelOfTwoRooms ? 2 : Math.Max(unlocked, 3);
        return Decorations.All.Take(open).All(room => room.GetLevelDecorate() == room.MAX_LEVEL_DECORATE);
    }

    static bool CheckHasKeyTimeDecorate(DecorateData room) => room.Slots
        .SelectMany(slot => DecorateData.Variants.Select(variant => room.BuildKey(slot, variant)))
        .Any(key => Prefs.HasKey(key) && SupportDecorate.CheckFinishTimeDecorate(key));
}
