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
        game.PresetAsCampaign(5);
        Prefs.SetString(MapController.WheelDueKey, Clock.Now.AddDays(1).ToStringFormatExact());
        AddScoreAchiment(Type30, 99, false);
        game.OpenLevel(5).Autoplay();
        var mouse = new WindowMouse(game);
        mouse.Click(game.WaitFor("GameWin").Wait(4).Find("Continue"));
        game.WaitUntil(() => LoadData.instance?.uiAchievementAlert.Node.ActiveInTree == true, what: "the achievement's toast");
        AchievementType announced = listAchi.Single(entry => entry.name.ToString() == game.TextOf("Toast/Text")).archivnetType;
        TapJournal.SwitchOn();

        mouse.Click(game.Wait(0.9f).Find("Toast/View").WorldBounds.Center, holdSeconds: 0.07f);

        Assert.All(TapJournal.Entries, entry => Assert.Null(entry.Refusal));
        Assert.True(game.Wait(1).Shows($"{announced}/Claim"), "the achievements open at the row");
    });
}
