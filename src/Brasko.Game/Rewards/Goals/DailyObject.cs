using System.Globalization;

namespace Brasko.Game.Rewards;

/// <summary>One kind of daily goal: its row of the table and today's progress from the profile.</summary>
public sealed class DailyObject(DailyTaskTable row)
{
    /// <summary>The claim mark of a goal that has been paid.</summary>
    public const int Claimed = 3;

    public DailyType dailyType => (DailyType)row.idDaily;

    /// <summary>The figure in the goal's text; for the endless-stage kinds, the stage to reach.</summary>
    public int level1 => row.request;

    /// <summary>The target.</summary>
    public int level2 => row.goal;

    public int unlockAt => row.unlockAt;
    public bool IsEndLess => row.isEndless == 1;

    /// <summary>Its lollipops stand for whichever boost is rolled for the day.</summary>
    public ModelReward reward { get; } =
        new() { coin = row.coinReward, whisk = row.gemReward, boostCake = row.boostReward, tickets = row.tickets };

    /// <summary>The kinds that are never drawn after this one on the same day.</summary>
    public int[] excludeID { get; } =
        [.. row.exclude.Split(',').Select(id => int.TryParse(id, CultureInfo.InvariantCulture, out int kind) ? kind : 0)];

    public int scoreCurrent => DailyTaskControl.GetScoreDaily(dailyType);
    public bool IsClaimed => DailyTaskControl.GetLevelDoneDaily(dailyType) >= Claimed;
    public bool CanBeClaimed => !IsClaimed && scoreCurrent >= level2;

    public Phrase name => Phrase.Of($"DailyGoal{dailyType}", level1);
}
