namespace Brasko.Game.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_gets_through_the_diner_and_into_the_cake_shop_by_taps() => Game.Run(game =>
    {
        game.FramesPerSecond = 30;

        var campaign = new Campaign(game.Start(), Skill.Steady, report: _ => { });

        campaign.PlayTo(5);
        Assert.Equal(5, GameConstan.GetStar());
        Assert.Equal((3, 3), (KitchenSetup.Current!.AllPans.Count(), KitchenSetup.Current.Plates(Line.First).Count()));

        campaign.PlayTo(16);
        Assert.Equal(1, Progress.ClassWon(16));
    });

    [Fact]
    public void A_first_loss_costs_a_heart_which_the_map_explains_before_the_level_can_be_tried_again() => Game.Run(game =>
    {
        game.FramesPerSecond = 30;
        game.SeedMap(2).StartOnMap().TapLevel(2).Tap("Play").WaitUntil(() => GameManage.instance is not null);
        game.WaitUntil(() => !game.FollowLesson() && Bot.Ending is not null, limit: 600);
        // Trying again waits a moment longer than closing the lose screen, and is what this player does.
        for (int taps = 0; taps < 20 && !LoadingAnimation.loadingScene; taps++)
            if (game.Wait(1).Shows("GameLost/Replay")) game.Tap("GameLost/Replay");
            else game.DismissPopup();

        game.WaitUntil(() => TutorialMap.isTutorialMap);
        Assert.Equal((4, (int)MapLesson.LostHeart), (GameConstan.GetHeart(), TutorialMap.currentStep));

        // The bot tried again, so the lost level's screen comes back by itself once the lesson is over.
        game.Tap("Spotlight").WaitFor("LevelScreen").Wait(2);
        Assert.EndsWith(" 2 - 1", game.TextOf("LevelScreen/Title"));
        Assert.True(game.CanTap("LevelScreen/Play"));
    });
}
