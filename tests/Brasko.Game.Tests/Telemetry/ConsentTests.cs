/*
 * Checks the consent dialog, the terms shown at the first start, and the rule that decides which
 * addresses may be opened and which links are shown. Consent is followed over several launches of
 * one Playthrough, because the choice has to be remembered. The link tests put their own opener or
 * launch callback in place, so no address reaches the system.
 */
namespace Brasko.Game.Tests;

public class ConsentTests
{
    static string[] PassedOn() => [.. Reports.Of(LocalAdMediation.Service, "setting").Select(entry => $"{entry.Value}")];

    static void Check(GameDriver game, bool rulesApply)
    {
        // The rules are set before the frames run and the check is made, so that the check meets
        // the value the test asked for.
        Scenes.Canvas.Add(new SkeletonIRVExample());
        ((LocalConsent)Outside.Consent).RulesApply = rulesApply;
        game.Step(3);
        ConsentManager.Instance.Checking();
    }

    [Fact]
    public void Consent_is_asked_for_once_where_the_rules_apply_and_passed_on_at_every_launch()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Check(game, rulesApply: false);
            Assert.Empty(Popup.Open);
        });
        player.Run(game =>
        {
            Check(game, rulesApply: true);
            ConsentManager.Instance.OpenPopup();
            game.Tap("Switch", "ConsentDone").Wait(1);
            Assert.Empty(Popup.Open);
        });
        // The rules still apply at this launch, yet no popup may open, and the ad mediation must
        // nevertheless receive the two stored settings.
        player.Run(game =>
        {
            Check(game, rulesApply: true);
            Assert.Empty(Popup.Open);
            Assert.Equal(["False", "False"], PassedOn());
        });
    }

    [Fact]
    public void The_terms_show_until_they_are_accepted() => Game.Run(game =>
    {
        Scenes.Canvas.Add(new TermsAndPolicyController());
        game.Tap("AcceptTerms").Wait(1);
        // A second controller stands for a later start: it must find the acceptance and show
        // nothing.
        Scenes.Canvas.Add(new TermsAndPolicyController());
        Assert.False(game.Wait(1).Shows("AcceptTerms"));
    });

    [Fact]
    public void Only_web_and_mail_addresses_reach_the_system() => Game.Run(game =>
    {
        List<string> launched = [];
        // The callback takes the place of the system and reports success, so the list holds just
        // the addresses that were let through.
        var links = new LocalLinkOpener(address =>
        {
            launched.Add(address);
            return true;
        });
        string[] allowed = ["https://example.org/terms", "mailto:help@example.org?subject=Hi%20there"];
        foreach (var address in allowed) links.Open(address);
        // An address needs a web scheme or a mail recipient, so a mailto with only a subject is
        // refused too. Each refusal opens a notice, which is closed before the next address is
        // tried.
        foreach (var address in new[] { "", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "mailto:?subject=Hi" })
        {
            links.Open(address);
            game.Tap("LinkNoticeOk").Wait(1);
        }

        Assert.Equal(allowed, launched);
        // Leads must agree with Open, because it decides whether a link is shown without opening
        // anything.
        Assert.Equal(allowed, allowed.Concat(["", "file:///etc/passwd", "/bin/sh", "mailto:?subject=Hi"]).Where(links.Leads));
    });

    // This copy of the game names none of these pages; a copy that names them shows every link.
    [Theory]
    [InlineData("settings privacy", "Policy0 Policy1")]
    [InlineData("settings terms", "AlertNo")]
    [InlineData("first start", "TermsOfService PrivacyPolicy")]
    [InlineData("club", "Privacy")]
    public void A_policy_link_is_offered_only_where_its_page_is_named(string place, string links)
    {
        foreach (bool isNamed in new[] { false, true })
        {
            Game.Run(game =>
            {
                // The opener is replaced before the place is opened, so that the links are built
                // with it. Each round has a game of its own.
                if (isNamed) Outside.Links = new EveryPageNamed();
                Action open = place switch
                {
                    "settings privacy" => () => Settings(game).Tap("Privacy").WaitFor("ConsentDialog"),
                    "settings terms" => () => Settings(game).Tap("Terms").WaitFor("AlertYes"),
                    "first start" => () => Scenes.Canvas.Add(new TermsAndPolicyController()),
                    _ => () => Scenes.Canvas.Spawn(new BuyIAPVip()),
                };
                open();
                game.Wait(1);
                Assert.All(links.Split(' '), link => Assert.Equal(isNamed, game.Shows(link)));
                // Building the page must only ask about the addresses; an attempt to open one that
                // is not named would bring up the notice.
                Assert.False(game.Shows("LinkNotice"));
            });
        }
    }

    static GameDriver Settings(GameDriver game)
    {
        Scenes.Canvas.Spawn(new SettingControler());
        return game.Wait(1);
    }

    /// <summary>
    /// Says yes to any address and opens none, which makes the links visible without launching
    /// anything.
    /// </summary>
    sealed class EveryPageNamed : ILinkOpener
    {
        public void Open(string? address, Action? onNoticeClosed = null) { }
        public bool Leads(string? address) => true;
    }
}
