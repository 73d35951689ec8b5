namespace Brasko.Game.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_reaches_level_5_by_taps_and_cooks_it_with_the_taught_upgrades() => Game.Run(game =>
    {
        game.FramesPerSecond = 30;

        new Campaign(game.Start(), Skill.Steady, report: _ => { }).PlayTo(5);

        Assert.Equal(5, GameConstan.GetStar());
        Assert.Equal((3, 3), (KitchenSetup.Current!.AllPans.Count(), KitchenSetup.Current.Plates(Line.First).Count()));
    });

    [Fact]
    public void A_first_loss_costs_a_heart_which_the_map_explains_before_the_level_can_be_tried_again() => Game.Run(game =>
    {
        game.FramesPerSecond = 30;
        game.SeedMap(2).StartOnMap().TapLevel(2).Tap("Play").WaitUntil(() => GameManage.instance is not null);
        game.WaitUntil(() => !game.FollowLesson() && Bot.Ending is not null, limit: 600);
        for (int taps = 0; taps < 20 && !LoadingAnimation.loadingScene; taps++) game.Wait(1).DismissPopup();

        game.WaitUntil(() => TutorialMap.isTutorialMap);
        Assert.Equal((4, (int)MapLesson.LostHeart), (GameConstan.GetHeart(), TutorialMap.currentStep));

        game.Tap("Spotlight").TapLevel(2);
        Assert.True(game.CanTap("LevelScreen/Play"));
    });
}
