using static Brasko.Game.Rewards.AchievementControl;
using static Brasko.Game.Rewards.AchievementType;

namespace Brasko.Game.Tests;

public class RewardToastTests
{
    /// <summary>
    /// The toast that a win brings to the map lasts a few seconds, and opens by itself: once it has grown in, a click on
    /// View through the window takes the player to the row, however the map and its lessons came up round it.
    /// </summary>
    [Fact]
    public void A_click_on_View_soon_after_the_toast_of_a_win_opens_its_row() => Game.Run(game =>
    {
        WindowMouse mouse = ReachTheToastOfAWin(game);
        AchievementType announced = listAchi.Single(entry => entry.name.ToString() == game.TextOf("Toast/Text")).archivnetType;
        TapJournal.SwitchOn();

        mouse.Click(game.Wait(0.9f).Find("Toast/View").WorldBounds.Center, holdSeconds: 0.07f);

        Assert.All(TapJournal.Entries, entry => Assert.Null(entry.Refusal));
        Assert.True(game.Wait(1).Shows($"{announced}/Claim"), "the achievements open at the row");
    });

    /// <summary>
    /// A player on the way to View, tapping at a rush's pace, as the toast's time runs out: the toast goes by itself from
    /// under the finger, and what lay under it (a level's button, the next toast coming up there) takes none of those taps
    /// until the finger stops; the journal says why each was held.
    /// </summary>
    [Fact]
    public void Taps_on_View_as_the_toast_goes_by_itself_land_on_nothing_under_it_until_the_finger_stops() => Game.Run(game =>
    {
        WindowMouse mouse = ReachTheToastOfAWin(game);
        UIAchievementAlert toast = LoadData.instance!.uiAchievementAlert;
        game.Wait(1);
        Vector2 view = game.Find("Toast/View").WorldBounds.Center;
        game.WaitUntil(() => toast.IsClosing, what: "the toast's time to run out");
        TapJournal.SwitchOn();

        mouse.Rush(() => view, seconds: 3);
        Assert.All(TapJournal.Entries, entry =>
        {
            Assert.False(entry.Taken, $"{entry} was taken");
            Assert.True(entry.Refusal == Refusals.Closing || entry.Refusal == Refusals.Hold, $"{entry} held as what?");
        });

        // Once the toasts are through and the finger has stopped, a tap there is the map's again.
        game.WaitUntil(() => !toast.Node.ActiveInTree, what: "the last toast to go");
        game.Wait((float)Rush.LookSeconds + 2f / game.FramesPerSecond);
        mouse.Click(view);
        Assert.NotEqual(Refusals.Hold, TapJournal.Entries[^2].Refusal);
    });

    /// <summary>A win of level 5 that completes an achievement, and the map it goes back to by a click, with the toast up.</summary>
    static WindowMouse ReachTheToastOfAWin(GameDriver game)
    {
        game.PresetAsCampaign(5);
        Prefs.SetString(MapController.WheelDueKey, Clock.Now.AddDays(1).ToStringFormatExact());
        AddScoreAchiment(Type30, 99, false);
        game.OpenLevel(5).Autoplay();
        var mouse = new WindowMouse(game);
        mouse.Click(game.WaitFor("GameWin").Wait(4).Find("Continue"));
        game.WaitUntil(() => LoadData.instance?.uiAchievementAlert.Node.ActiveInTree == true, what: "the achievement's toast");
        return mouse;
    }
}
