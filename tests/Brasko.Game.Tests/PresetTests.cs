namespace Brasko.Game.Tests;

public class PresetTests
{
    // Through the first lessons of the map, the first upgrade, decoration and truck, up to the last burger level.
    const int CampaignPlayedTo = 15;
    const int NoLesson = -1;

    [Fact]
    public void The_first_levels_of_the_campaign_reach_the_profiles_that_the_presets_hold() => Game.Run(game =>
    {
        game.FramesPerSecond = Campaign.FramesPerSecond;
        var campaign = new Campaign(game.Start(), Skill.Quick, report: _ => { });

        campaign.PlayTo(CampaignPlayedTo);

        Assert.Equal(Checkpoints.Shipped.Lines(CampaignPlayedTo), campaign.Checkpoints.Lines(CampaignPlayedTo));
    });

    [Fact]
    public void Each_preset_is_at_its_level_and_has_seen_the_lessons_of_those_before_but_none_of_a_later_one() => Game.Run(game =>
    {
        // The lessons that the game itself counts as behind a player whose next level is this one.
        static HashSet<string> Behind(int levelOpen)
        {
            Prefs.DeleteAll();
            GameUtils.SetTutorialByLevel(levelOpen);
            return [.. Prefs.Keys];
        }
        HashSet<string> everyLesson = Behind(GameConstan.totalLevel + 1);

        for (int level = 2; level <= GameConstan.totalLevel; level++)
        {
            HashSet<string> before = Behind(level - 1), byNow = Behind(level);
            Prefs.DeleteAll();
            game.PresetAsCampaign(level);

            Assert.Equal(level, GameConstan.GetLevelOpen());
            Assert.Equal((level, []), (level, before.Where(key => !Prefs.HasKey(key)).ToArray()));
            Assert.Equal((level, []), (level, everyLesson.Where(key => Prefs.HasKey(key) && !byNow.Contains(key)).ToArray()));
        }
    });

    [Theory]
    [InlineData(8, false, (int)MapLesson.Truck)]
    [InlineData(16, false, (int)MapLesson.MoreStars)]
    [InlineData(70, false, NoLesson)]
    [InlineData(16, true, NoLesson)]
    public void The_map_teaches_what_the_level_reached_brings_unless_every_lesson_is_learned(int level, bool knowsEveryLesson,
        int lesson) => Game.Run(game =>
    {
        game.PresetAsCampaign(level, knowsEveryLesson).StartOnMap();

        bool teaches = game.TryWaitUntil(() => TutorialMap.isTutorialMap, limit: 8);

        Assert.Equal(lesson, teaches ? TutorialMap.currentStep : NoLesson);
    });

    [Fact]
    public void A_preset_cooks_in_the_kitchen_that_the_campaign_had_bought() => Game.Run(game =>
    {
        game.PresetAsCampaign(70).OpenLevel(70);

        // As the campaign's row for level 70 reads: seven pans and three plates on each line.
        Assert.Equal((7, 3), (KitchenSetup.Current!.AllPans.Count(), KitchenSetup.Current.Plates(Line.First).Count()));
    });
}
