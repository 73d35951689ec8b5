namespace Brasko.Game.Tests;

public class ConsentTests
{
    static string[] PassedOn() => [.. Reports.Of(LocalAdMediation.Service, "setting").Select(entry => $"{entry.Value}")];

    static void Check(GameDriver game, bool rulesApply)
    {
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
        Scenes.Canvas.Add(new TermsAndPolicyController());
        Assert.False(game.Wait(1).Shows("AcceptTerms"));
    });

    [Fact]
    public void Only_web_and_mail_addresses_reach_the_system() => Game.Run(game =>
    {
        List<string> launched = [];
        var links = new LocalLinkOpener(address =>
        {
            launched.Add(address);
            return true;
        });
        string[] allowed = ["https://example.org/terms", "mailto:help@example.org?subject=Hi%20there"];
        foreach (var address in allowed) links.Open(address);
        foreach (var address in new[] { "", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "mailto:?subject=Hi" })
        {
            links.Open(address);
            game.Tap("LinkNoticeOk").Wait(1);
        }

        Assert.Equal(allowed, launched);
    });
}
