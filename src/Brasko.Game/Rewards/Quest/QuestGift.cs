/*
 * Ties each weekend gift to the wins it needs, the profile key that marks it claimed, and its
 * goods.
 */
namespace Brasko.Game.Rewards;

public sealed record QuestGift(int Wins, string ClaimKey, string Picture, Func<DataManager, ModelReward> Bundle)
{
    /// <summary>
    /// Keep these in rising order of wins: UIQuestWeekend takes the last one as the goal of its
    /// bar.
    /// </summary>
    public static IReadOnlyList<QuestGift> All { get; } =
    [
        new(6, "CLAIM_QUEST_WEEKEND_1", Icons.GiftClosed, data => data.reward6LevelsQuestWeekend),
        new(12, "CLAIM_QUEST_WEEKEND_2", Icons.ChestClosed, data => data.reward12LevelsQuestWeekend),
    ];

    public bool IsEarned => QuestWeekendManager.Instance.totalWinLevel >= Wins;
    public bool IsClaimed => Prefs.HasKey(ClaimKey);
    public ModelReward Reward => Bundle(DataManager.Instance!);
}
