/*
 * Plays the wheel of prizes from the draw to the paid stock, and the order in which a day offers
 * its spins: one free, one for a video, then spins for gems at a rising price. Open brings a
 * preset map to the wheel, Weigh fixes which slice is drawn, and Claim waits for the prize and
 * takes it. Weigh has to come before the spin starts. The later tests end or kill the game around
 * the prize and start it again on the same Playthrough, to show that nothing is lost or paid
 * twice.
 */
namespace Brasko.Game.Tests;

public class WheelTests
{
    /// <summary>
    /// Each row ties a slice to its picture, its stock and its amount. The stock is set to 10
    /// first, so the gems slice must leave 15.
    /// </summary>
    [Theory]
    [InlineData("gems", "GemPile", "PlayerGems1", 5)]
    [InlineData("coin2", "CoinPile", "PlayerCoins", 150)]
    [InlineData("spin", "Gem", "PlayerGems1", 1)]
    [InlineData("teflon", "BoostNoBurn", "numberNotFire", 1)]
    [InlineData("instant", "BoostFastCook", "numberFastCook", 1)]
    [InlineData("jackpot", "Ticket", "NUM_TICKET_ENDLESS", 3)]
    [InlineData("coin1", "Ticket", "NUM_TICKET_ENDLESS", 1)]
    [InlineData("organic", "BoostDoubleCoin", "numberDoubleCoin", 1)]
    public void The_slice_under_the_pointer_is_the_prize_that_is_paid(string slice, string picture, string stock, int amount) =>
        Game.Run(game =>
        {
            Open(game);
            Prefs.SetInt(stock, 10);
            Weigh(slice);
            game.Tap("WheelScene/Spin").WaitForPrize();

            Vector2 pointer = game.Find("WheelPointer").WorldPosition;
            // The slice is found by measuring, not by asking the wheel for its result: the one
            // whose last child, the amount label, lies closest to the pointer. This catches a
            // wheel that stops on one prize and pays another.
            Node nearest = game.Find("WheelFace").Children
                .MinBy(place => Vector2.Distance(place.Children[^1].WorldPosition, pointer))!;
            Assert.Equal(slice, nearest.Name);
            Assert.NotNull(nearest.Child(picture));
            Assert.Equal($"x{amount}", ((Label)nearest.Children[^1]).Text);
            Assert.True(game.Shows($"SpinResult/{picture}"));

            game.Tap("SpinResult/Claim").Wait(1);
            Assert.Equal(10 + amount, Prefs.GetInt(stock));
        });

    [Fact]
    public void Every_prize_and_its_words_read_upright_wherever_the_wheel_stops() => Game.Run(game =>
    {
        Node face = Open(game).Find("WheelFace");
        // Stops from 0 to -350 degrees in steps of 10, a full turn.
        foreach (int stop in Enumerable.Range(0, 36).Select(step => step * -10))
        {
            face.Rotation = stop;
            game.Wait(0.05f);
            // The content's own up direction is carried into the world, and a positive Y means
            // that it leans less than 90 degrees either way. The wait above gives the content a
            // moment to follow the new rotation.
            foreach (Node content in face.Children.SelectMany(slice => slice.Children))
                Assert.True(Vector2.TransformNormal(Vector2.UnitY, content.WorldMatrix).Y > 0, $"{content.Parent!.Name} at {stop}");
        }
    });

    /// <summary>
    /// With even odds, the chance that 200 draws miss any of the 8 slices is about 2 in 100
    /// billion, so the random draw does not make this test flaky.
    /// </summary>
    [Fact]
    public void Without_any_weight_every_slice_can_come_up() => Game.Run(_ =>
        Assert.Equal(8, Enumerable.Range(0, 200).Select(_ => WheelSlice.Draw()).Distinct().Count()));

    [Fact]
    public void A_day_brings_a_free_spin_a_video_spin_and_bought_spins_whose_price_stops_rising()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Open(game).Tap("WheelScene/Spin").Wait(1);
            // The wheel cannot be left while it turns.
            Assert.False(game.Shows("WheelScene/Close"));
            Claim(game).Tap("WheelScene/Watch").WatchAdvert();
            Claim(game);
            Assert.Equal(1, AchievementControl.GetScoreAchiment(AchievementType.Type14));

            // Two gems are one short of the first price of 3, so Buy opens a popup instead of
            // spinning. Closing it must leave the price at 3 for the loop below.
            GameConstan.SetGem(2);
            game.Tap("WheelScene/Buy").Wait(1).Tap("ConfirmPopupIAP/Close").Wait(1);
            // The repeated 16 is what shows that the price has stopped rising. The gems go back to
            // 100 before each purchase, so the balance right after the tap gives the price, before
            // a prize in gems can change it.
            foreach (int price in (int[])[3, 5, 8, 12, 16, 16])
            {
                GameConstan.SetGem(100);
                game.Tap("WheelScene/Buy");
                Assert.Equal(100 - price, GameConstan.GetGem());
                Claim(game);
            }
        });
        // The price outlasts a restart on the same day. A day later the free spin is back,
        // followed again by the video.
        player.Run(game => Assert.Equal("16", Open(game).TextOf("WheelScene/Buy")));
        player.Now += TimeSpan.FromHours(24);
        player.Run(game => Assert.True(Claim(Open(game).Tap("WheelScene/Spin")).Shows("WheelScene/Watch")));
    }

    // The claim's rush runs on where Spin was, and the video's button has come up there: only a tap after a look plays it.
    [Fact]
    public void A_rush_that_claimed_the_prize_does_not_start_the_video_that_takes_the_spins_place() => Game.Run(game =>
    {
        var mouse = new WindowMouse(game);
        Open(game).Tap("WheelScene/Spin").WaitForPrize();
        mouse.Click(game.Find("SpinResult/Claim"));
        game.WaitUntil(() => !game.Shows("SpinResult") && game.Shows("WheelScene/Watch"), limit: 5);
        Node watch = game.Find("WheelScene/Watch");
        // The button's centre is read anew for each click, so the rush stays on the button even if
        // it is still moving into place.
        mouse.Rush(() => watch.WorldBounds.Center, seconds: 2);
        Assert.False(game.Shows("AdCard"), "a click of the rush started the video");

        // The pause is the look time plus two frames, so that rounding to whole frames cannot
        // leave it too short.
        game.Wait((float)Rush.LookSeconds + 2f / game.FramesPerSecond);
        mouse.Click(watch);
        game.WaitFor("AdCard");
    });

    [Fact]
    public void A_video_that_never_comes_leaves_the_wheel_usable() => Game.Run(game =>
    {
        ((StandIn)Outside.Ads).Fault = Fault.Refuse;
        Claim(Open(game).Tap("WheelScene/Spin")).Tap("WheelScene/Watch").Wait(1);
        // One second after the refusal the wheel is still locked, and within six more it must let
        // the player go.
        Assert.False(game.CanTap("WheelScene/Close"));
        Assert.True(game.Wait(6).CanTap("WheelScene/Close"));
    });

    [Fact]
    public void Offline_the_video_is_passed_over()
    {
        using var player = new Playthrough { IsOffline = true };
        // The button that follows the free spin is already Buy at its first price of 3, with no
        // video in between.
        player.Run(game => Assert.Equal("3", Claim(Open(game).Tap("WheelScene/Spin")).TextOf("WheelScene/Buy")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_win_the_wheel_opens_by_itself_and_teaches_only_a_spin_that_is_there(bool hasSpun) => Game.Run(game =>
    {
        game.SeedMap(3);
        Prefs.DeleteKey(MapKeys.SpinWheel);
        // StartWait uses up the free spin. The lesson then has nothing to point at, so
        // FollowLesson must report false and the wheel can be closed at once.
        if (hasSpun) SpinRecord.StartWait();
        GameData.gameState = GameState.WIN;
        // The lesson came up by itself, so it waits for the finger to have stopped.
        game.StartOnMap().Wait((float)Rush.QuietSeconds);

        Assert.Equal(!hasSpun, game.FollowLesson());
        if (!hasSpun) Claim(game);
        Assert.True(game.CanTap("WheelScene/Close"));
    });

    // The game may end at any moment while "You won!" shows; the prize is paid once, the free spin spent once.
    [Theory]
    [InlineData("closed on the prize", "gems", "PlayerGems1", 5)]
    [InlineData("closed on the prize", "teflon", "numberNotFire", 1)]
    [InlineData("killed on the prize", "jackpot", "NUM_TICKET_ENDLESS", 3)]
    [InlineData("killed as it is claimed", "coin2", "PlayerCoins", 150)]
    [InlineData("claimed", "gems", "PlayerGems1", 5)]
    public void A_prize_that_the_wheel_has_shown_is_paid_once_whenever_the_game_ends(string ending, string slice,
        string stock, int amount)
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Open(game);
            Prefs.SetInt(stock, 10);
            Weigh(slice);
            game.Tap("WheelScene/Spin").WaitForPrize();
            // Returning ends the run in the ordinary way, while Kill ends it abruptly. In both
            // cases the prize has been shown but not claimed.
            if (ending == "closed on the prize") return;
            if (ending == "killed on the prize")
            {
                game.Kill();
                return;
            }
            game.Tap("SpinResult/Claim");
            if (ending == "killed as it is claimed") game.Kill();
            else game.Wait(1);
        });
        // The first start shows that an owed prize arrives, the second that it does not arrive
        // again. Both find the free spin gone and the video next.
        for (int start = 0; start < 2; start++)
        {
            player.Run(game =>
            {
                game.StartOnMap().Wait(1);
                Assert.Equal(10 + amount, Prefs.GetInt(stock));
                Assert.False(game.Tap("Wheel").Wait(1).Shows("WheelScene/Spin"));
                Assert.True(game.Shows("WheelScene/Watch"));
            });
        }
    }

    // Gems spent on a spin buy its prize, also when the game ends while the wheel still turns.
    [Fact]
    public void A_bought_spin_pays_its_prize_though_the_game_ends_as_the_wheel_turns()
    {
        using var player = new Playthrough();
        int paid = 0;
        player.Run(game =>
        {
            game.Preset(4).StartOnMap().Wait(1);
            SpinRecord.StartWait();
            // Puts the day past its free and video spins, so the wheel opens with Buy.
            SpinRecord.Stage = SpinRecord.VideoStage + 1;
            GameConstan.SetGem(10);
            game.Tap("Wheel").Wait(1);
            Weigh("gems");
            // The price is read before the tap because buying raises it. At a price of 3 the next
            // launch must show 10 - 3 + 5 = 12 gems.
            paid = SpinRecord.Price;
            game.Tap("WheelScene/Buy").Wait(3);
            Assert.True(WheelScene.instance?.spinWheel.spinning);
        });
        player.Run(game =>
        {
            game.StartOnMap().Wait(1);
            Assert.Equal(10 - paid + 5, GameConstan.GetGem());
            Assert.False(Prefs.HasKey(PendingPrize.Key));
        });
    }

    static GameDriver Open(GameDriver game) => game.Preset(4).StartOnMap().Tap("Wheel").Wait(1);

    static GameDriver Claim(GameDriver game) => game.WaitForPrize().Tap("SpinResult/Claim").Wait(1);

    /// <summary>
    /// Gives one slice the weight 1 and the others 0, so the draw can only land there. Several
    /// field names do not match the slice they weigh: percent_kTryAgain belongs to coin2,
    /// percent_kHeart to jackpot and percent_kEco to organic. The fields are static, so the weights
    /// stay until they are set again.
    /// </summary>
    static void Weigh(string only)
    {
        (SpinWheel.percent_kGems, SpinWheel.percent_kTryAgain, SpinWheel.percent_kFreeSpin) =
            (Of("gems"), Of("coin2"), Of("spin"));
        (SpinWheel.percent_kTeflon, SpinWheel.percent_kInstant, SpinWheel.percent_kEco) =
            (Of("teflon"), Of("instant"), Of("organic"));
        (SpinWheel.percent_kHeart, SpinWheel.percent_kCoins) = (Of("jackpot"), Of("coin1"));

        int Of(string slice) => slice == only ? 1 : 0;
    }
}
