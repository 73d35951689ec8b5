/*
 * Takes gems to record a lost level as passed. With too few gems, a popup opens and the loss
 * stands. Otherwise progress is saved, the gems are deducted, and the player goes to the
 * congratulation or leaves the kitchen.
 */
namespace Brasko.Game.Play;

// Passing a lost level for gems.
public sealed partial class GameLost
{
    readonly Amount skip5Gem = new(Icons.Gem, GameSetting.gemSkipGame, 44);
    ToneButton btnSkip = null!;
    bool isSkip;

    public void ButtonSkip()
    {
        // Another tap would charge the gems again; OnOpen clears the flag for the next loss.
        if (isSkip) return;
        if (GameConstan.GetGem() < GameSetting.gemSkipGame)
        {
            if (SkeletonIRVExample.HasInternet()) GameSetting.ShowConfirmIAP(true);
            else GameSetting.showNoInternetPopup();
            return;
        }

        (isSkip, btnSkip.Interactable, isGameLost) = (true, false, false);
        DataSyncUtils.SetInt(LevelRecord.Key("numberStar"), 1);
        if (GameSetting.Num_Levels < LevelRecord.LastLevel) LevelRecord.OpenNextLevel();
        // Max keeps a higher class already won: with 3 saved and class 1 skipped, 3 stays.
        LevelRecord.ClassWon = Math.Max(LevelRecord.ClassWon, GameSetting.Num_Class);

        GameConstan.AddGem(-GameSetting.gemSkipGame, true);
        EventAnalyticsManager.Whisk_spending(GameSetting.gemSkipGame);
        SoundManager.instance.Sound_cash();
        skip5Gem.MoveYTo(150, 0.6f).OnComplete(skip5Gem.Hide);

        if (Congratualation.IsDue) Manage.showCongratualation();
        else Leave(Prefs.HasKey(TutorialUpgrade.DoneKey) ? Restaurant.Current.UpgradeScene : GameScenes.Map);
    }

    Node SkipButton() => new Row(gap: 12,
        btnSkip = Buttons.Gold("play.skip", ButtonSkip, 250, 62, Icons.Skip).Named("Skip").Spending()
            .Affording(() => Affordability.Wallet(Icons.Gem, GameSetting.gemSkipGame)),
        Ui.Space(84, 44, skip5Gem));
}
