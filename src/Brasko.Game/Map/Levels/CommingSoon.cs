namespace Brasko.Game.Map;

/// <summary>The older coming-soon popup, with fixed texts and a fixed link.</summary>
public sealed class CommingSoon : Popup
{
    public string URL_link { get; init; } = Addresses.Current.NewsletterPage;

    public void ClickOK_btn() => Close(then: () => Outside.Links.Open(URL_link));

    protected override Node Content() =>
        Panel("ui.coming_soon", 600, Ui.Icon(Icons.ChefHappy, 180), Labels.Body("map.soon_text", 480),
            Buttons.Green("ui.ok", ClickOK_btn));
}
