namespace Brasko.Game.Rewards;

/// <summary>Draws an easy, a normal and a hard goal that the player can reach and that do not overlap.</summary>
public static class GoalDraw
{
    // The last restaurant is left out of these tests: by then such goals would soon run dry.
    const int Restaurants = 8, AllStars = 660;

    /// <summary>Kind 27 is counted but never drawn.</summary>
    static readonly int[][] Pools =
    [
        [.. Kinds(1, 9), .. Kinds(28, 37)],
        [.. Kinds(10, 18), .. Kinds(38, 48)],
        [.. Kinds(19, 26), .. Kinds(49, 59)],
    ];

    static readonly (Func<bool> Applies, int[] Kinds)[] Withdrawals =
    [
        (() => GameSetting.DailyUpgrade || !Prefs.HasKey(MapKeys.Upgrade), [3, 12]),
        (() => UIDecorateControl.OnGetTotalDecorateDone() >= Restaurants || !Prefs.HasKey(MapKeys.Decoration), [21]),
        (() => Enumerable.Range(1, Restaurants).Sum(AchievementControl.TotalStar) >= AllStars, [5, 14, 23]),
        (Untaught(MapKeys.HappinessTasks), [7]),
        (Untaught("TutorialBoostHappyHour"), [16]),
        (Untaught("TutorialUseCake"), [17]),
        (Untaught("TutorialBoostGroceries"), [24]),
        (Untaught(MapKeys.Level(19)), [25]),
        (Untaught(MapKeys.Level(6)), [1, 10, 19]),
    ];

    public static List<DailyObject> From(IReadOnlyList<DailyObject> catalogue)
    {
        GameSetting.DailyUpgrade = Enumerable.Range(1, Restaurants).All(shop => AchievementData.UpgradeComplete(shop) == 1);
        int level = GameConstan.GetLevelOpen();
        bool isEndlessOpen = SupportEndless.GetLevelRestaurant(0);
        int[][] withdrawn = [.. Withdrawals.Where(rule => rule.Applies()).Select(rule => rule.Kinds)];

        List<DailyObject> picks = [];
        foreach (int[] kinds in Pools)
        {
            List<DailyObject> pool = [.. catalogue.Where(goal => kinds.Contains((int)goal.dailyType))];
            if (pool.Count == 0) break;
            Narrow(pool, goal => level < goal.unlockAt || (goal.IsEndLess && !isEndlessOpen));
            foreach (int[] unwanted in withdrawn.Concat(Enumerable.Reverse(picks).Select(pick => pick.excludeID)))
            {
                Narrow(pool, goal => unwanted.Contains((int)goal.dailyType));
            }
            picks.Add(Rng.Pick(pool));
        }
        return picks;
    }

    /// <summary>A step that would empty the pool is passed over.</summary>
    static void Narrow(List<DailyObject> pool, Predicate<DailyObject> isUnwanted)
    {
        if (!pool.TrueForAll(isUnwanted)) pool.RemoveAll(isUnwanted);
    }

    static Func<bool> Untaught(string lessonKey) => () => !Prefs.HasKey(lessonKey);

    static IEnumerable<int> Kinds(int first, int last) => Enumerable.Range(first, last - first + 1);
}
