/*
 * Runs the top bar's stage tag, coin meter and high score in an endless run. updateProgressCoin
 * hands over to UpdateEndlessProgress, which raises the shared stage counter when the coins reach
 * the goal and then notifies EndlessManager.
 */
namespace Brasko.Game.Play;

// In an endless run the bar shows the coins against the goal of the next stage.
public sealed partial class TopBar
{
    const int LastStage = SupportEndless.Stages;

    readonly Image groupEndless = new Image("play/Tag").Named("Stage").Sized(240, 56);
    readonly Image flareEndless = new Image("ui/Rays").Fitted(300).IgnoringTaps().Hidden();
    readonly Label txtStageEndless = Labels.Title("ui_218", 21).Within(126).At(-42, 3);
    readonly Label txtGoalEndless = Labels.Gold("", 27).Within(80).At(68, 3);

    public void SetStageEndlessStart()
    {
        (txtCoins.Text, txtGoalEndless.Text) = ("0", $"{SupportEndless.List_Goal_Endless[0]}");
        groupEndless.Show();
    }

    public void PlayEffectRoundUpEndless()
    {
        // The last round left the rays transparent and turned, so both are reset before showing.
        flareEndless.Faded(1).Rotated(0).Show();
        flareEndless.RotateTo(90, 1.2f).Then().FadeTo(0, 0.3f).Unscaled().OnComplete(flareEndless.Hide);
        txtStageEndless.ScaleTo(1.2f, 0.3f).Then().ScaleTo(0.85f, 0.2f).Then().ScaleTo(1, 0.1f).Unscaled();
        int stage = SupportEndless.LevelEndless;
        // The counter doubles as a zero-based index: at 1 it picks entry 1, the second goal. At
        // LastStage the old text stays.
        if (stage < LastStage) txtGoalEndless.Text = $"{SupportEndless.List_Goal_Endless[stage]}";
    }

    Node EndlessGroup() => groupEndless.Holding(flareEndless, txtStageEndless, txtGoalEndless);

    void UpdateEndlessProgress()
    {
        int coins = GameSetting.Current_Coins;
        (txtCoins.Text, goalMeter.Fill) = ($"{coins}", coins / (float)SupportEndless.GoalEndless);
        if (coins > SupportEndless.GetHightScoreEndless()) SupportEndless.SetHightScoreEndless(coins);

        // With the stages used up, each update saves the coins, but the stage count only while the
        // state is START.
        if (SupportEndless.LevelEndless >= LastStage)
        {
            DataSyncUtils.SetInt(EndlessKeys.UnpaidCoins, coins);
            if (GameData.gameState == GameState.START) DataSyncUtils.SetInt(EndlessKeys.UnpaidStages, LastStage);
        }
        else if (coins >= SupportEndless.GoalEndless)
        {
            // Raised before the call so LevelUp gets the new number; one update advances one stage
            // at most.
            SupportEndless.LevelEndless++;
            EndlessManager.instance?.LevelUp(SupportEndless.LevelEndless);
        }
    }
}
