/*
 * Shows either an update or a coming-soon notice. The choice is made once, at construction, so
 * isCommingSoon has to be set before the popup is created. Closing clears that flag again.
 */
namespace Brasko.Game.Rewards;

/// <summary>Offers the newer version when there is one, and otherwise promises more to come.</summary>
public sealed class WhatNew : NewsPopup
{
    const string DismissalsKey = "click_ComingSoon";

    public static bool isCommingSoon;

    /// <summary>
    /// The flag wins: even with a newer version out, isCommingSoon brings up the coming-soon
    /// notice.
    /// </summary>
    readonly bool offersUpdate = GameConstan.isWhatNewShow && !isCommingSoon;

    public static WhatNew? intance { get => field.IfAlive(); private set; }

    protected override Node Content() => Panel(offersUpdate ? "rewards.news" : "ui.coming_soon", 660,
        Showcase(offersUpdate ? "map/News" : "map/BuildingSite"),
        offersUpdate ? VersionLine() : null,
        Labels.Body(offersUpdate ? "rewards.news_text" : "map.soon_text", 540, 25),
        Buttons.Green(offersUpdate ? "rewards.update" : "map.subscribe", ClickOK, 300).Named("Ok"));

    protected override void OnOpen() => intance = this;

    protected override void OnClosing() => isCommingSoon = false;

    protected override void Dismiss()
    {
        // Only a dismissed coming-soon notice is counted; the main button closes without passing
        // through here.
        if (!offersUpdate) Prefs.SetInt(DismissalsKey, Prefs.GetInt(DismissalsKey) + 1);
        Close();
    }

    void ClickOK()
    {
        Follow(GameConstan.isWhatNewShow ? Addresses.Current.StorePage : Addresses.Current.NewsletterPage);
        Close();
    }
}
