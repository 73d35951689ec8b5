/*
 * Checks the small one-time rewards around the map: follows and likes, the rating gift, missions,
 * news, promotions and the bonus lesson. Each test sets up a level, brings up one popup by a tap
 * or a direct call, and compares coins or gems with a balance read beforehand. Most then repeat
 * the action or look for its button again, since the rule they share is that a reward is paid once
 * and its stored key or hidden button remembers it.
 */
namespace Brasko.Game.Tests;

public class SmallRewardTests
{
    [Fact]
    public void A_second_follow_while_a_reward_is_open_is_not_lost() => Game.Run(game =>
    {
        // Both Go buttons are clicked with no wait between them, so the second click comes before
        // the first reward is collected. Only the first pays its 200 and stores its key. The
        // second leaves no key and keeps its button, so the player can still follow there later.
        OpenFreePage(game).Tap("FreeCoinGem/Tab1");
        int coins = GameConstan.GetCoin();
        ((Button)game.Find("Photos/Go")).Click();
        ((Button)game.Find("Boards/Go")).Click();
        game.Wait(2).Tap("Collect").Wait(1);

        Assert.Equal(coins + 200, GameConstan.GetCoin());
        Assert.Equal((true, false), (Prefs.HasKey("Twitter"), Prefs.HasKey("Pinterest")));
        Assert.Equal((false, true), (game.Shows("Photos/Go"), game.Shows("Boards/Go")));
    });

    [Fact]
    public void A_like_needs_a_login_and_pays_on_the_return_and_a_friend_is_remembered_once() => Game.Run(game =>
    {
        OpenFreePage(game).Tap("Like/Go").Wait(1).Tap("LogIn").Wait(2);
        Assert.False(Prefs.HasKey("LikeFB"));
        game.Tap("AccountSam").Wait(2);
        int gems = GameConstan.GetGem();

        // After the login a like still shows nothing to collect until the link notice is
        // confirmed. The minute away at the end is a second return, which must not pay the 5 gems
        // again.
        game.Tap("Like/Go").Wait(2);
        Assert.False(game.Shows("Collect"));
        game.Tap("LinkNoticeOk").Wait(1).Tap("Collect").Wait(1).LeaveFor(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.Equal(gems + 5, GameConstan.GetGem());
        Assert.False(game.Shows("Collect"));

        // The friend "8" is in both lists but is stored once, so the count is 3 and the last
        // index, 2, holds "9".
        Invitations.Remember(["7", "8"]);
        Invitations.Remember(["8", "9"]);
        Assert.Equal((3, "9"), (Prefs.GetInt(Invitations.CountKey), Prefs.GetString(Invitations.IdKey(2))));
    });

    [Fact]
    public void The_rating_gift_is_paid_once_and_a_review_opens_the_store_page() => Game.Run(game =>
    {
        game.Preset(14).StartOnMap();
        int gems = GameConstan.GetGem();
        CanvasPopupMap.intance!.ShowPopupRating();
        // The first round closes the rating and the second goes on to the review, yet the gems
        // rise by 5 in all.
        game.Wait(1).Tap("ui.continue").Wait(1).Tap("RatingManager/Close").Wait(1);
        CanvasPopupMap.intance.ShowPopupRating();
        game.Wait(1).Tap("ui.continue").Wait(1).Tap("Review").Wait(1);

        Assert.Equal(gems + 5, GameConstan.GetGem());
        Assert.True(game.Shows("LinkNotice") && Prefs.HasKey(GameConstan.KEY_ALREADY_RATE_GAME));
        Assert.False(game.Shows("Hud/Rate"));
    });

    [Fact]
    public void Rating_from_the_prompt_is_thanked_with_coins_once() => Game.Run(game =>
    {
        game.Preset(14).StartOnMap();
        int coins = GameConstan.GetCoin();
        GameSetting.RatingShow();
        game.Wait(1).Tap("RatingManager/Rate").Wait(1).Tap("RewardRateControl/Claim").Wait(1).Tap("LinkNoticeOk").Wait(1);

        Assert.Equal(coins + 1000, GameConstan.GetCoin());
        Assert.True(Prefs.HasKey(GameConstan.KEY_ALREADY_RATE_GAME));
        Assert.Empty(Popup.Open);
    });

    [Fact]
    public void A_reached_mission_pays_its_coins_once() => Game.Run(game =>
    {
        game.Preset(14).StartOnMap();
        int coins = GameConstan.GetCoin();

        game.Tap("Missions").Wait(1);
        Assert.Equal(1, GameConstan.getNumberMission());
        game.Tap("rewards.mission_shift/Claim").Wait(1);
        Assert.Equal((coins + 50, 0), (GameConstan.GetCoin(), GameConstan.getNumberMission()));

        // The list is closed and opened again so that it is built from what was saved, not from
        // the rows already on screen.
        game.Tap("Close").Wait(1).Tap("Missions").Wait(1);
        Assert.False(game.Shows("rewards.mission_shift/Claim"));
        Assert.Equal(coins + 50, GameConstan.GetCoin());
    });

    [Fact]
    public void News_of_a_version_are_offered_until_they_have_been_seen() => Game.Run(game =>
    {
        game.Preset(4).StartOnMap();
        GameConstan.isWhatNewShow = true;
        Prefs.SetString(GameConstan.KEY_VERSION_CODE, "9.1");
        Prefs.SetString(GameConstan.ContentWhatNew, "Soup!");
        // The map was already up when the version and text were set, so it is told to check for
        // news again.
        MapController.instance!.CheckWhatNew();

        game.Tap("News").Wait(1);
        Assert.True(game.ShowsText("Version: 9.1") && game.ShowsText("Soup!"));
        Assert.False(game.Tap("Close").Wait(1).Shows("News"));
    });

    [Fact]
    public void A_promotion_pays_once_and_goes() => Game.Run(game =>
    {
        game.Preset(4).StartOnMap();
        int coins = GameConstan.GetCoin();
        RewardPromote popup = Scenes.Canvas.Spawn(new RewardPromote { keySave = "spring", modelReward = new() { coin = 70 } });
        game.Wait(1).Tap("RewardPromote/Claim");
        // This is a second claim straight after the tap, before the gift box is opened. The total
        // of 70 coins shows that it adds nothing.
        popup.OnRewardPromoteCode();
        game.ClaimGiftBox().Wait(1);

        Assert.Equal((coins + 70, "spring"), (GameConstan.GetCoin(), Prefs.GetString(LoadData.ClaimedGrantKey)));
        Assert.Empty(Popup.Open);
    });

    [Fact]
    public void The_bonus_lesson_is_tapped_through_and_saved() => Game.Run(game =>
    {
        game.Preset(4).StartOnMap();
        Scenes.Canvas.Spawn(new TutorialBonus(game.Find("Level3"))).SetStep(0);
        // The lesson takes four taps, and its key must be there after the last one. The goals
        // button can be tapped again one step later, so the spotlight no longer covers the map.
        for (int step = 0; step < 4; step++) game.Wait(0.5f).Tap("TutorialBonus/Spotlight");
        Assert.True(Prefs.HasKey("keyTutorialBonus") && game.Step().CanTap("DailyGoals"));
    });

    static GameDriver OpenFreePage(GameDriver game) => game.Preset(4).StartOnMap().Tap("FreeGems").Wait(2);
}
