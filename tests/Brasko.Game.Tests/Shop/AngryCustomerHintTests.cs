namespace Brasko.Game.Tests;

/// <summary>
/// The first angry customer of a player past the lollipop's lesson stops the level and lights the lollipop. The lit button
/// does what it does in play; a tap anywhere else only closes the hint.
/// </summary>
public class AngryCustomerHintTests
{
    // A level on which nobody may leave unserved, played from the map of the campaign's player.
    const int Level = 14;

    [Theory]
    [InlineData("lollipop", 2)]
    [InlineData("lollipop", 0)]
    [InlineData("elsewhere", 2)]
    public void A_tap_on_the_lit_lollipop_saves_the_angry_customer_and_a_tap_elsewhere_only_closes_the_hint(
        string tapped, int stock) => Game.Run(game =>
    {
        var mouse = new WindowMouse(game);
        PlayerController angry = ReachHint(game, stock);
        int lost = SupportTracking.cus_out_hungry;
        Vector2 spot = tapped == "lollipop" ? game.Find("DragButtonCupcake/Use").WorldBounds.Center : new Vector2(-300, -250);

        // A press as the hint comes up is held, unread: nothing is spent.
        mouse.Click(spot);
        Assert.Equal((true, stock), (game.Shows("Spotlight"), Boost.Lollipop.Stock()));

        // For the tap, someone else seems to have waited longer; but the hint was about the angry one.
        PlayerController? other = GameManage.instance!._List_Player.FirstOrDefault(customer => customer.IsWaiting && customer != angry);
        float waited = other?._timeLeft ?? 0;

        // The finger has paused, as a reader's does.
        game.Wait((float)Rush.QuietSeconds + 0.1f);
        other?._timeLeft = angry._timeLeft + 0.5f;
        mouse.Click(spot);
        other?._timeLeft = waited;
        game.Step();

        Assert.False(game.Shows("Spotlight"));
        Assert.True(Prefs.HasKey(TutorialBoostGamePlay.AngryCustomerKey));
        if (tapped == "lollipop" && stock == 0)
        {
            // As in play: the button sells some, and the level waits behind the offer.
            Assert.True(game.Shows("BuyBoostCake"));
            Assert.Equal(GameSetting.GameState.isPause, GameSetting._gameState);
            return;
        }
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
        if (tapped == "elsewhere")
        {
            Assert.Equal((stock, true), (Boost.Lollipop.Stock(), angry.IsWaiting));
            return;
        }

        // The angry customer is served whole by the lollipop, cheers and pays, and the level goes on.
        Assert.Equal((stock - 1, false, true), (Boost.Lollipop.Stock(), angry.IsWaiting, other?.IsWaiting ?? true));
        game.Wait(8);
        Assert.Equal(lost, SupportTracking.cus_out_hungry);
        Assert.False(GameManage.instance!.IsDecided);
        Assert.False(game.Shows("GameLost"));
    });

    /// <summary>
    /// The bot follows every lesson: with none in stock the lit lollipop offers some, which it leaves, and it plays the level
    /// to its end rather than waiting under the offer.
    /// </summary>
    [Fact]
    public void The_bot_plays_on_past_the_hint_with_no_lollipop_left() => Game.Run(game =>
    {
        ReachHint(game, stock: 0);
        Assert.NotEqual("stopped", game.Autoplay(Skill.Slow).Ending);
        Assert.True(Prefs.HasKey(TutorialBoostGamePlay.AngryCustomerKey));
    });

    /// <summary>
    /// Plays from the map into the level of a player who knows every lesson but this hint, and leaves the customers waiting
    /// until the first of them turns angry; answers that customer.
    /// </summary>
    static PlayerController ReachHint(GameDriver game, int stock)
    {
        game.PresetAsCampaign(Level, knowsEveryLesson: true).SetStock(Boost.Lollipop, stock);
        Prefs.DeleteKey(TutorialBoostGamePlay.AngryCustomerKey);
        game.StartOnMap().TapLevel(Level).Tap("LevelScreen/Play").WaitForScene(Restaurant.OfLevel(Level).KitchenScene);
        game.WaitUntil(() => TutorialBoostGamePlay.isTutorial && game.Shows("Spotlight"), limit: 60);
        return GameManage.instance!._List_Player.Where(customer => customer.IsWaiting).MaxBy(customer => customer._timeLeft)!;
    }
}
