namespace Brasko.Game.Rewards;

/// <summary>The notes of a newer version, as the live settings give them.</summary>
public sealed class UIWhatNews : NewsPopup
{
    protected override Node Content() => Panel(Live("LableWhatNew", "rewards.news"), 700,
        Showcase("map/News"),
        VersionLine(),
        Ui.Inset(600, Labels.Body(Live(GameConstan.ContentWhatNew, "rewards.news_text"), 560, 23, height: 150)),
        Buttons.Green("rewards.update", () => Follow(Addresses.Current.StorePage), 280).Named("Update"));

    protected override void OnOpen() => Prefs.SetInt(MapController.NewsSeenKey + Version, 1);
}
