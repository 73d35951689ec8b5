namespace Brasko.Game.Rewards;

/// <summary>What the two popups about a new version share.</summary>
public abstract class NewsPopup : Popup
{
    protected static string Version => Prefs.GetString(GameConstan.KEY_VERSION_CODE);

    /// <summary>A text of the live settings, or else the game's own.</summary>
    public static Phrase Live(string setting, Phrase fallback) =>
        Prefs.GetString(setting) is { Length: > 0 } text ? Phrase.Plain(text) : fallback;

    protected static Node VersionLine() => Labels.Heading(Phrase.Of("rewards.version", Version), 26, 500).Shown(Version != "");

    protected static Node Showcase(string picture) => Ui.Space(400, 170, Fx.Rays(340), Ui.Icon(picture, 170));

    protected static void Follow(string page)
    {
        Outside.Links.Open(page);
        Prefs.SetInt(MapController.NewsSeenKey, 1);
    }

    protected override void OnUpdate()
    {
        if (TutorialBonus.IsShowing) Node.Hide();
    }

    protected override void OnClosed() => MapController.instance?.CheckWhatNew();
}
