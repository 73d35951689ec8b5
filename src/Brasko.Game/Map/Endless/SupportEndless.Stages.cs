namespace Brasko.Game.Map;

// The run in hand. Entry k of a stage list is played with k stages complete; entry k of a reward list pays for k + 1.
public static partial class SupportEndless
{
    public const int Stages = EndlessTable.Stages;

    public static readonly int[]
        List_Goal_Endless = new int[Stages], List_Time_Cus = new int[Stages], List_Time_Init_Cus = new int[Stages],
        List_Time_Burn = new int[Stages], List_Coin_Init_Vip = new int[Stages];

    public static readonly int[]
        List_Reward_Coin = new int[Stages], List_Reward_Gem = new int[Stages], List_Reward_HappyHour = new int[Stages],
        List_Reward_Lollipop = new int[Stages], List_Reward_Groceries = new int[Stages],
        List_Reward_Ticket = new int[Stages], List_Reward_Percent_Coin = new int[Stages];

    /// <summary>Stages completed.</summary>
    public static int LevelEndless;

    /// <summary>The run's coin total that completes the stage in play.</summary>
    public static int GoalEndless;

    public static void SetStage(int entry, EndlessTable row)
    {
        List_Time_Init_Cus[entry] = row.timeInitCus;
        List_Time_Cus[entry] = row.timeBar;
        List_Goal_Endless[entry] = row.goal;
        List_Time_Burn[entry] = row.timeBurn;
        List_Coin_Init_Vip[entry] = row.initVipCharacter;
    }

    public static void SetReward(int entry, RewardEndlessTable row)
    {
        List_Reward_Coin[entry] = row.coin;
        List_Reward_Gem[entry] = row.gem;
        List_Reward_HappyHour[entry] = row.happyHour;
        List_Reward_Lollipop[entry] = row.lollipop;
        List_Reward_Groceries[entry] = row.groceries;
        List_Reward_Ticket[entry] = row.ticket;
        List_Reward_Percent_Coin[entry] = row.percentCoin;
    }

    /// <param name="stages">Completed, 1 to 7.</param>
    /// <param name="runCoins">A share of them is added once every stage is complete.</param>
    public static ModelReward RewardFor(int stages, int runCoins)
    {
        int entry = stages - 1;
        return new ModelReward
        {
            coin = List_Reward_Coin[entry] + (stages == Stages ? runCoins * List_Reward_Percent_Coin[entry] / 100 : 0),
            whisk = List_Reward_Gem[entry],
            boostIce = List_Reward_HappyHour[entry],
            boostCake = List_Reward_Lollipop[entry],
            boostServe = List_Reward_Groceries[entry],
            tickets = List_Reward_Ticket[entry],
        };
    }
}
