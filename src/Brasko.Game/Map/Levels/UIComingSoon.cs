namespace Brasko.Game.Map;

/// <summary>Announces what is being worked on. The live settings may replace each of its texts and its link.</summary>
public sealed class UIComingSoon : NewsPopup
{
    const string LinkKey = "LinkURL";

    public void OnClickBtnSubscribe()
    {
        // The settings come from the network, so they may name nothing but a web page.
        bool isWebPage =
            Uri.TryCreate(Prefs.GetString(LinkKey), UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https";
        Follow(isWebPage ? link!.AbsoluteUri : Addresses.Current.NewsletterPage);
    }

    protected override Node Content() => Panel(Live("LableComingSoon", "ui.coming_soon"), 720,
        Labels.Heading(Live("TitleComing", "map.soon_title"), 30, 600),
        new Image(UIMapHandle.Instance?.spriteComingSoon ?? Assets.Sprite("map/BuildingSite")).Fitted(440, 240)
            .Holding(Labels.Gold(Live("TitleLogo", "map.soon_logo"), 36, 400).At(Anchors.Bottom, 0, 16)),
        Labels.Body(Live(GameConstan.comingSoon, "map.soon_text"), 600, 22, 90),
        Buttons.Green(Live("ButtonText", "map.subscribe"), OnClickBtnSubscribe, 300).Named("Subscribe"));
}
