namespace Brasko.Game.Content;

/// <summary>An announcement with a link, from the live settings. It comes at every start until the link is followed.</summary>
public static class CustomPopup
{
    public const string SwitchKey = "CanshowCustomPopup", LinkKey = "custom_popup_url";
    public const string TitleKey = "custom_popup_name", TextKey = "custom_popup_text";
    public const string YesKey = "custom_popup_yes", NoKey = "custom_popup_no";

    public static bool IsSwitchedOn => Prefs.GetString(SwitchKey) == LiveSettings.On;

    public static bool IsDue => IsSwitchedOn && !Prefs.HasKey(GameConstan.showCustomPopUpInday);

    public static void Show(Action closed) => Outside.Alerts.Show(
        Prefs.GetString(TitleKey), Prefs.GetString(TextKey),
        Prefs.GetString(YesKey), FollowLink + closed, Prefs.GetString(NoKey), closed);

    static void FollowLink()
    {
        // The text comes from a server, and anything but a web address could open a file or start a program.
        string link = Prefs.GetString(LinkKey);
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Outside.Links.Open(link);
        else Log.Warning($"The announcement's link is no web address: {link}");
        Prefs.SetInt(GameConstan.showCustomPopUpInday, 1);
    }
}
