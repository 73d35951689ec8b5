/*
 * Buys memberships and claims their daily gems and tickets, with the clock moved between runs or
 * left to count down. Claim taps the membership button and measures what came of it, so an empty
 * text means that nothing was due. OpenOffer leads from the map to the page with the Join button;
 * the payment itself is answered through Pay.
 */
using System.Globalization;

namespace Brasko.Game.Tests;

public class MembershipTests
{
    [Fact]
    public void A_member_claims_at_once_and_then_for_each_whole_day()
    {
        // Starts two days early so that the later jump crosses the dates that a day-first culture
        // could misread.
        using var player = new Playthrough { Now = Playthrough.DefaultNow.AddDays(-2) };
        player.Run(game =>
        {
            OpenOffer(game).Tap("Join").Pay();
            Assert.Equal(5, Prefs.GetFloat("Money"));
            Assert.Equal("300 gems, 1 tickets", Claim(game));
            Assert.Equal("", Claim(game));
            Assert.Matches("^23:59:[0-5][0-9]$", game.Wait(5).TextOf("Membership"));
        });

        // A culture that puts the day first must not read March 4 as April 3.
        player.Now += TimeSpan.FromDays(2.5);
        player.Run(game =>
        {
            CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
            // Two and a half days count as two whole ones: 2 x 300 gems and 2 x 1 ticket. The half
            // day brings nothing yet.
            Assert.Equal("600 gems, 2 tickets", Claim(game.SeedMap(20).StartOnMap().Wait(3)));
            Assert.Equal("", Claim(game.Wait(6)));
        });
    }

    [Fact]
    public void The_countdown_ends_in_a_reward_of_the_held_membership_only() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap();
        GameSetting.isTester = true;
        IAPControler.instance.BuyProductID(GameConstan.IAP_VIP1);
        Assert.Equal("30 gems, 1 tickets", Claim(game.Pay().Wait(5)));
        // The next reward is announced by the badge within a minute here, so the test can wait out
        // the countdown instead of moving the clock.
        game.WaitUntil(() => game.Shows("Membership/Badge"), limit: 60);
        Assert.Equal("30 gems, 1 tickets", Claim(game));
        Assert.Equal("", Claim(game.Wait(10)));
    });

    [Fact]
    public void Another_product_that_arrives_during_the_offer_is_not_taken_for_the_membership() => Game.Run(game =>
    {
        OpenOffer(game).Tap("Join").Pay(agreed: false).Tap("ErrorIAP/OK").Wait(1);
        IAPControler.instance.BuyProductID(Catalogue.Prefix + "gempack1");
        Assert.Equal("30 gems", Holdings.GainedBy(() => game.Pay()));
        // The payment for the offer was refused, so the gem pack paid for next must bring only its
        // gems and leave no membership behind.
        Assert.False(Prefs.HasKey(GameConstan.IAP_VIP3));
    });

    static GameDriver OpenOffer(GameDriver game) =>
        game.SeedMap(20).StartOnMap().Tap("Membership").Wait(1).Tap("Continue").Wait(1);

    static string Claim(GameDriver game) => Holdings.GainedBy(() =>
    {
        // The gift box appears only if a reward is due; without it there is nothing to open and
        // the result is empty.
        if (game.Tap("Membership").Shows("GiftBox")) game.ClaimGiftBox();
    });
}
