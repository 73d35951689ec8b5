/*
 * Posts letters to the simulated server, opens the mailbox and checks claims, dates and forced
 * profile changes. Receive posts the letter before it calls OpenMailbox, because the box fetches
 * its list when it opens; a later change on the server is seen by closing and opening it again.
 * The last two tests call GameUtils directly, with neither mail nor server.
 */
namespace Brasko.Game.Tests;

public class MailTests
{
    const string Problem = "A problem occurred please try again later!";

    static GameDriver OpenMailbox(GameDriver game)
    {
        UIManager.Instance.CreateUIEmailBox(Scenes.Canvas);
        return game.Wait(1);
    }

    static GameDriver Receive(GameDriver game, int type, string gift) =>
        OpenMailbox(game.StartAccountOnly().PostMail(new Letter(type, "Hello", "For you", gift)));

    [Fact]
    public void A_gift_is_claimed_once() => Game.Run(game =>
    {
        Receive(game, Letter.GiftType, """{"coin":500,"gem":10}""").Tap("Claim").ClaimGiftBox().Tap("Claim").Wait(1);
        // Both start at values that the assertion does not accept, so a callback that never runs
        // fails the test.
        var second = ClaimOutcome.Failed;
        var unread = -1;
        // The letter was claimed through the screen already, so the server has to refuse this
        // request. Refused is distinct from Failed, which stands for a request that went wrong.
        EmailManager.Instance.SendClaimGift(1, outcome => second = outcome);
        EmailManager.Instance.HasEmailItem(count => unread = count);
        game.Tap("Close").Wait(1);

        Assert.Equal((500, 10, ClaimOutcome.Refused, 0), (GameConstan.GetCoin(), GameConstan.GetGem(), second, unread));
        Assert.True(OpenMailbox(game).ShowsText("No Email"));
    });

    [Theory]
    [MemberData(nameof(Cultures.All), MemberType = typeof(Cultures))]
    public void A_mail_is_dated_when_the_server_sent_it_whatever_the_culture(string culture) => Game.Run(game =>
        Cultures.As(culture, () =>
        {
            var row = (EmailItem)OpenMailbox(game.StartAccountOnly().PostMail(new Letter(0, "Hello", "For you"))).Find("Mail1");
            // The tolerance covers the time between posting the letter and reading the row.
            Assert.Equal(Clock.Now, row.Mail.SentAt, TimeSpan.FromSeconds(5));
        }));

    // Some calendars hold only a span of years: the Hijri one from 1900 to 2077, the Persian one from 622.
    [Theory]
    [InlineData("ar-SA", "2099-01-01 00:00:00", "2099")]
    [InlineData("ar-SA", "soon", "0001")]
    [InlineData("fa-IR", "", "0001")]
    public void A_date_beyond_the_calendar_of_the_culture_shows_in_the_gregorian_one(string culture, string sent, string year) =>
        Game.Run(game => Cultures.As(culture, () =>
        {
            var wire = new Wire();
            game.StartAccountOnly().WaitForLogin();
            wire.Canned["email_user_get"] = Wire.Envelope(0, new[]
            {
                new { id = 1, title = "Hello", content = "For you", time_send = sent, email_type = 0, is_read = 0, gift = "" },
            });
            // 2099 lies beyond the Hijri calendar's last year, 2077. A text that is no date shows
            // as year 1, before either calendar begins.
            Assert.True(OpenMailbox(game).ShowsText(year));
        }));

    [Fact]
    public void A_failed_request_is_not_mistaken_for_an_expired_gift_or_an_empty_box() => Game.Run(game =>
    {
        var web = (LocalWebClient)Outside.Web;
        Receive(game, Letter.GiftType, """{"coin":500}""");
        web.Fault = Fault.Stall;
        // The stalled claim must leave the letter claimable, since the same button is tapped again
        // below.
        game.Tap("Claim").WaitUntil(() => game.ShowsText(Problem)).Tap("Yes");
        web.Fault = Fault.None;
        // With the network back and the clock eight days on, the server itself reports the expiry.
        game.JumpClock(TimeSpan.FromDays(8)).Tap("Claim").WaitUntil(() => game.ShowsText("Your gift is expired!"));
        web.Fault = Fault.Fail;
        game.Tap("Yes").Wait(1).Tap("Close").Wait(1);

        // Reopening while requests fail has to show the problem and not the text of an empty box.
        Assert.True(OpenMailbox(game).ShowsText(Problem));
        Assert.Equal(0, GameConstan.GetCoin());
    });

    [Fact]
    public void A_confirmed_force_set_overwrites_all_but_its_negative_values_and_reloads_the_map() => Game.Run(game =>
    {
        GameConstan.SetGem(40);
        GameConstan.SetStar(6);
        Receive(game, Letter.ForceSetType, """{"coin":70,"gem":-1,"set_levels":20}""").Tap("Claim", "No").Wait(1);
        Assert.Equal(0, GameConstan.GetCoin());
        game.Tap("Claim", "Yes").WaitForReload();

        // The -1 leaves the 40 gems alone, while the stars, which the gift does not mention, count
        // as 0 and overwrite the 6.
        Assert.Equal((70, 40, 0), (GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetStar()));
        Assert.Equal((20, 40, 1), (GameConstan.GetLevelOpen(), GameConstan.GetLevelUnlock(), Prefs.GetInt("LevelUp19")));
        Assert.True(OpenMailbox(game).ShowsText("No Email"));
    });

    /// <summary>
    /// The text null is valid JSON but holds no gift, so it must be refused like the broken ones.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{coin")]
    [InlineData("null")]
    public void An_unreadable_force_set_wipes_nothing(string gift) => Game.Run(game =>
    {
        GameConstan.SetCoin(300);
        Receive(game, Letter.ForceSetType, gift).Tap("Claim").WaitUntil(() => game.ShowsText(Problem)).Tap("Yes").Wait(1);
        Assert.Equal(300, GameConstan.GetCoin());
    });

    /// <summary>
    /// The digits are the classes of levels 1 to 7. Starting from 4 gives 2220000; forcing 7 with
    /// tier 0 keeps those and passes levels 4 to 6 at class 1: 2221110. Forcing 3 cuts later levels
    /// back to 0. With levels at 0 the level reached stays and the tier goes to the levels already
    /// passed. A tier of 9 is held to 3, and a huge level to 251.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 0, 7, "2221110")]
    [InlineData(6, 3, 3, 3, "2200000")]
    [InlineData(4, 0, 9, 4, "3330000")]
    [InlineData(4, int.MaxValue, 9, 251, "2223333")]
    public void Forced_levels_stay_within_the_game(int from, int levels, int tier, int reached, string classes) => Game.Run(_ =>
    {
        GameUtils.SetLevel(new() { set_levels = from, set_tier = 2 });
        GameUtils.ForceSetGiftData(new() { set_levels = levels, set_tier = tier });
        Assert.Equal(reached, GameConstan.GetLevelOpen());
        Assert.Equal(classes, string.Concat(Enumerable.Range(1, 7).Select(level => Prefs.GetInt($"LevelUp{level}"))));
    });

    [Theory]
    [InlineData(7, "TutorialLevel6", "TutorialDecorate")]
    [InlineData(14, "TutorialLevel12", "TutorialLevel13")]
    [InlineData(132, "TutorialDay1Res4", "TutorialDay2Res4")]
    public void Only_the_lessons_of_passed_levels_are_marked_done(int level, string done, string due) => Game.Run(_ =>
    {
        // Set beforehand for the level 7 row, where it must be gone afterwards: the call also
        // clears the marks of lessons still to come.
        Prefs.SetInt("TutorialDecorate", 1);
        GameUtils.SetTutorialByLevel(level);
        Assert.Equal((true, false), (Prefs.HasKey(done), Prefs.HasKey(due)));
    });
}
