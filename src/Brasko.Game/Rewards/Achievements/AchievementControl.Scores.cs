/*
 * Keeps the achievement scores in the saved preferences and raises them as play reports events. A
 * type has a shown score, addressed as level 0, and a counter for each of three tiers, addressed
 * as levels 1 to 3. The adding methods here read the old number and write the sum through
 * SetScoreAchiment, which touches the page only when a refresh is asked for and an instance
 * exists. Star totals are not stored here: they are worked out from the class won in each level.
 */
namespace Brasko.Game.Rewards;

// The saved scores, and the hooks through which play reports. None of them needs the panel.
public sealed partial class AchievementControl
{
    public const int TypeCount = 61;

    /// <summary>One entry per type, built each time the map opens.</summary>
    public static AchievementObj[] listAchi { get; set; } = [];

    public static void AchievementServeBurgers() => ScoredDish.Burger.Count();
    public static void AchievementServeCakes() => ScoredDish.Cake.Count();
    public static void AchievementServeQuesadillas() => ScoredDish.Quesadilla.Count();
    public static void AchievementServeRolls() => ScoredDish.Roll.Count();
    public static void AchievementServeTaco() => ScoredDish.Taco.Count();
    public static void AchievementServeDonut() => ScoredDish.Donut.Count();
    public static void AchievementServeSandwich() => ScoredDish.Sandwich.Count();
    public static void AchievementServeFish() => ScoredDish.Fish.Count();
    public static void AchievementServeLobster() => ScoredDish.Lobster.Count();
    public static void AchievementServePizza() => ScoredDish.Pizza.Count();
    public static void AchievementServeSudaes() => ScoredDish.Sundae.Count();
    public static void AchievementServeFloats() => ScoredDish.Float.Count();

    public static void AchievementAddTopping()
    {
        if (!GameSetting.isEndlessLv) AddScoreAchiment(AchievementType.Type7, 1, false);
    }

    /// <summary>
    /// The endless check sits in AchievementAddTopping and covers only the achievement, so the
    /// daily goal is told about toppings in endless levels too.
    /// </summary>
    public static void AchievementAndDailyGoalTopping()
    {
        AchievementAddTopping();
        DailyTaskControl.OnAddScoreAddTopping();
    }

    public static void AchievementDecorate()
    {
        AddScoreAchiment(AchievementType.Type17, 1, false);
        DailyTaskControl.OnAddScore(DailyType.Type21, 1, false);
    }

    public static void AchievementReachXStageTimes(int stage) => AchievementReachXStageBuffet(stage, AchievementType.Type51);

    /// <summary>
    /// Counts a stage only when it equals one of the tier goals: with goals 4, 8 and 12, stage 8
    /// adds one and stage 9 nothing. The type's number is its index in listAchi, so the list must
    /// keep that order. While the list is empty, the lookup gives null and nothing is counted.
    /// </summary>
    public static void AchievementReachXStageBuffet(int stage, AchievementType achievementType)
    {
        if (listAchi.ElementAtOrDefault((int)achievementType)?.Tiers.Any(tier => tier.Goal == stage) != true) return;
        AddScoreAchiment(achievementType, 1, false);
        Log.Info($"add score reach stage 4 : {GetScoreAchiment(AchievementType.Type51)}");
    }

    /// <param name="level">0 for the score that is shown, 1 to 3 for the counter of that tier.</param>
    public static int GetScoreAchiment(AchievementType typeAchi, int level = 0) =>
        Prefs.GetInt(level == 0 ? AchievementKeys.Score(typeAchi) : AchievementKeys.TierCounter(typeAchi, level));

    /// <summary>
    /// Overwrites rather than adds. The shown score is written through DataSyncUtils, the tier
    /// counters through Prefs alone, and GetScoreAchiment reads both from Prefs.
    /// </summary>
    public static void SetScoreAchiment(AchievementType typeAchi, int numScore, int level, bool refresh)
    {
        if (level == 0) DataSyncUtils.SetInt(AchievementKeys.Score(typeAchi), numScore);
        else Prefs.SetInt(AchievementKeys.TierCounter(typeAchi, level), numScore);
        if (refresh) intance?.OnUpdateAchievement(typeAchi);
    }

    public static void AddScoreAchiment(AchievementType typeAchi, int number, bool refresh) =>
        SetScoreAchiment(typeAchi, GetScoreAchiment(typeAchi) + number, 0, refresh);

    /// <summary>Adds to the counter of the tier that is being filled, which runs beside the score of a streak.</summary>
    public static void AddScoreAchievement(AchievementType typeAchi, int number, bool refresh)
    {
        // The tier is chosen before the number is added, and the whole number goes to it. With a
        // threshold of 5 and a counter at 4, adding 3 leaves 7 in tier 1 and carries nothing over;
        // the next call fills tier 2.
        OnAddScoreAchievementByLevel(typeAchi, number, RunningTier(typeAchi));
        if (refresh) intance?.OnUpdateAchievement(typeAchi);
    }

    public static void OnAddScoreAchievementByLevel(AchievementType typeAchi, int number, int level) =>
        SetScoreAchiment(typeAchi, GetScoreAchiment(typeAchi, level) + number, level, false);

    /// <summary>
    /// Restarts a streak: the running tier's counter is set to the number given, and that tier is
    /// noted as the broken one. The shown score and the other tiers keep their values. The tier is
    /// looked up once, before the write, because the new number could change the answer.
    /// </summary>
    public static void OnResetScoreAchievement(AchievementType typeAchi, int number, bool refresh)
    {
        int tier = RunningTier(typeAchi);
        SetScoreAchiment(typeAchi, number, tier, refresh);
        DataSyncUtils.SetInt(AchievementKeys.BrokenTier(typeAchi), tier);
    }

    public static int GetLevelDoneAchiment(AchievementType typeAchi) => Prefs.GetInt(AchievementKeys.TiersClaimed(typeAchi));

    public static void SetLevelDoneAchiment(AchievementType typeAchi, int levelDone) =>
        DataSyncUtils.SetInt(AchievementKeys.TiersClaimed(typeAchi), levelDone);

    /// <param name="restaurantId">In shop order.</param>
    public static int CountAllStarsRestaurant(int restaurantId) => StarClasses(place => place.ShopCode == restaurantId).Sum();

    /// <summary>How many levels of a restaurant, given in shop order, have been won in this star class or a higher one.</summary>
    public static int OnCountLevelTier(int idRestaurant, int tier) =>
        StarClasses(place => place.ShopCode == idRestaurant).Count(stars => stars >= tier);

    /// <param name="idRestaurant">In map order.</param>
    public static int TotalStar(int idRestaurant) => StarClasses(place => place.Id == idRestaurant).Sum();

    /// <summary>
    /// Gives one star class per level of the chosen restaurants: a first level of 41 and a count of
    /// 40 cover levels 41 to 80. No matching restaurant gives an empty sequence, so sums and counts
    /// come to 0. It is evaluated lazily, when the caller sums or counts.
    /// </summary>
    static IEnumerable<int> StarClasses(Func<Restaurant, bool> chosen) => Restaurant.All.Where(chosen)
        .SelectMany(place => Enumerable.Range(place.FirstLevel, place.LevelCount))
        .Select(Progress.ClassWon);

    /// <summary>
    /// Finds the first tier whose counter is below its threshold. Tiers count from 1 but the array
    /// from 0, so with thresholds 5 and 10, counters of 5 and 3 give tier 2. The third is the
    /// fallback and goes on running however high its counter gets.
    /// </summary>
    static int RunningTier(AchievementType type)
    {
        AchievementTier[] tiers = AchievementController.OnGetDataItemAchievement(type).Tiers;
        return GetScoreAchiment(type, 1) < tiers[0].Threshold ? 1 : GetScoreAchiment(type, 2) < tiers[1].Threshold ? 2 : 3;
    }
}
