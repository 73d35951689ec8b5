namespace Brasko.Game.Play;

// Whoever sees a rule broken notes it in GameSetting.typeError and reports it here.
public sealed partial class TopBar
{
    /// <summary>The second chance was declined, and the level is on its way to the lose screen.</summary>
    public bool isCallGameLost { get; private set; }

    static GameManage Manage => GameManage.instance!;

    RuleSlot? BrokenRule => RuleSlots.FirstOrDefault(slot => slot.Rule.Error == GameSetting.typeError);

    /// <summary>Offers a second chance. A player who has already paid for one and has reached the goal wins instead.</summary>
    public void CallGameLost()
    {
        if (GameSetting._gameState == GameSetting.GameState.isGameover || isCallGameLost) return;
        if (!GameSetting.isBuyNM || !LevelGoal.IsReached)
        {
            Manage.popupBuyError.Show();
            return;
        }

        Manage.RemoveCustomer();
        Manage._gameWin.Show();
        Manage._checkGameOver = false;
    }

    /// <summary>The second chance was declined: crosses out the broken rule, then opens the lose screen.</summary>
    public void CallGameLostGame()
    {
        if (Manage._gameWin.Active) return;
        (isCallGameLost, Manage._checkGameOver) = (true, false);
        SoundManager.PlaySound(Node, "Sound/playError");
        RuleSlot slot = BrokenRule ?? RuleSlots[0];
        slot.Rock(15, 1).OnComplete(() => slot.CrossOut().OnComplete(() =>
        {
            GameLost.errorPlay = true;
            Manage._gameLose.Show();
        }));
    }

    /// <summary>An endless run ends at its first fault.</summary>
    public void CallGameLostEndless()
    {
        GameData.gameState = GameState.FINISH_ENDLESS;
        GameSetting._gameState = GameSetting.GameState.isGameover;
        if (BrokenRule is not { } slot) return;
        EndlessManager.instance?.FxError.Show();
        slot.Rock(30, 0.6f).Unscaled().OnComplete(() => slot.CrossOut().Unscaled().OnComplete(() =>
        {
            GameLost.errorPlay = true;
            Manage.RemoveCustomer();
        }));
    }
}
