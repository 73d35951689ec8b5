namespace Brasko.Game.Play;

// What follows a result screen: a rating prompt, the starter pack or an advert.
public sealed partial class GameManage
{
    public bool hasStaterPack, hasRate, showAdsGameoverLoading;

    /// <summary>The win screen's way out.</summary>
    public void Great()
    {
        _StateGame = GameConstan.IsGameWin = showAdsGameoverLoading = false;
        backToMap();
    }

    /// <param name="NumberSBR">Wins since the game was started.</param>
    public void showRateCouter(int NumberSBR)
    {
        if (!SkeletonIRVExample.HasInternet()) return;
        bool mayAsk = !Prefs.HasKey(GameConstan.KEY_ALREADY_RATE_GAME) && Prefs.GetString("CanRate_") == "YES";
        if (!mayAsk || !IsRatingDue(NumberSBR))
        {
            showSbrOrAds(Prefs.GetInt(LevelRecord.LevelsEndedKey));
            return;
        }

        string system = Prefs.GetString("RateSystem");
        if (system is GameConstan.KEY_PLIST_ON or GameConstan.KEY_PLIST_OFF)
            RatingManager.showRateStand = system == GameConstan.KEY_PLIST_OFF;
        hasRate = true;
    }

    /// <param name="indexGameOver">Levels ever won or lost.</param>
    public void showSbrOrAds(int indexGameOver)
    {
        if (Prefs.HasKey(GameConstan.is_buy_starter_pack)) return;
        if (indexGameOver > 0 && IsDue(indexGameOver, MenuController.AdsCounter))
        {
            showAdsGameoverLoading |= !Prefs.HasKey("buyAnyThing");
            return;
        }

        showAdsGameoverLoading = false;
        hasStaterPack |= indexGameOver > 0 && IsDue(indexGameOver, MenuController.SPCounter) && SkeletonIRVExample.HasInternet();
    }

    public void ShowAdsLoading() => showAdsGameoverLoading = false;

    /// <summary>Twice at the first interval, then at the second.</summary>
    public static bool IsRatingDue(int wins)
    {
        int early = 2 * MenuController.RateCounter1;
        return wins >= 1 && wins <= early
            ? IsDue(wins, MenuController.RateCounter1)
            : IsDue(wins - early, MenuController.RateCounter2);
    }

    // The live settings switch a prompt off with an interval of 0.
    static bool IsDue(int count, int interval) => interval > 0 && count % interval == 0;
}
