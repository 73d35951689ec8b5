namespace Brasko.Game.Map;

/// <summary>Takes a kitchen through the stages of a run, and saves each so that an interrupted run still pays.</summary>
public sealed class EndlessManager : Component
{
    public static EndlessManager? instance { get => field.IfAlive(); private set; }

    public Node FxError { get; } = new FxError().Node.Hidden();
    public Node popupFinish { get; } = new FinishEndless().Node.Hidden();

    /// <param name="numLevel">Stages completed.</param>
    public void LevelUp(int numLevel)
    {
        if (numLevel >= 1)
        {
            TopBar.instance?.PlayEffectRoundUpEndless();
            if (GameData.gameState == GameState.START)
            {
                DataSyncUtils.SetInt(EndlessKeys.UnpaidStages, numLevel);
                PlayEffectLevelUp();
            }
        }

        GameManage.instance!.numberChacterVip = 0;
        if (numLevel < SupportEndless.Stages) ApplyStage(numLevel);
        AchievementControl.AchievementReachXStageTimes(numLevel);
        DailyTaskControl.DailyGoalCompleteEndlessLevelFromStage(numLevel);
    }

    /// <summary>
    /// The kitchen's loaders call this once they have read their tables. It has nothing to do: a run takes its stage and
    /// reward rows from the map's cache on its first frame, so that a kitchen read cannot change a run that has begun.
    /// </summary>
    public void InitData() { }

    public void ShowPopupFinish() => popupFinish.Show();

    public void ShowPopupQuitEndless() => Node.Spawn(new QuitEndless());

    public void PlayEffectLevelUp() => Node.Spawn(new StageCleared(SupportEndless.LevelEndless));

    protected override void Build() => Node.Stretched().Add(FxError, popupFinish);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        SupportEndless.LevelEndless = 0;
        if (GameSetting.isEndlessLv) DataSyncUtils.SetInt(EndlessKeys.UnpaidRestaurant, SupportEndless.indexRestaurant);
    }

    protected override void OnFirstFrame()
    {
        if (!GameSetting.isEndlessLv) return;
        Copy(DataDBGame.listEndlessTable, SupportEndless.SetStage);
        Copy(DataDBGame.listRewardEndlessTable, SupportEndless.SetReward);
        LevelUp(0);
        AchievementControl.AddScoreAchiment(AchievementType.Type50, 1, false);
        TopBar.instance?.SetStageEndlessStart();
    }

    static void Copy<TRow>(List<TRow> rows, Action<int, TRow> set)
    {
        if (rows.Count != SupportEndless.Stages) return;
        for (int entry = 0; entry < rows.Count; entry++) set(entry, rows[entry]);
    }

    // The burn times stay overwritten until the next scene's heart timer reads the economy again.
    static void ApplyStage(int entry)
    {
        int arrival = SupportEndless.List_Time_Init_Cus[entry];
        GameSetting.ListTimeCusRandom = [arrival, arrival];
        GameSetting.TIME_CUS = SupportEndless.List_Time_Cus[entry];
        GameConstan.TimeBurnItem = GameConstan.TimeBurnItemBurger = SupportEndless.List_Time_Burn[entry];
        SupportEndless.GoalEndless = SupportEndless.List_Goal_Endless[entry];
    }
}
