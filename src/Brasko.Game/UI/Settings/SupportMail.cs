namespace Brasko.Game.UI;

/// <summary>Opens a mail to the support, filled in with what they need to find the player.</summary>
public static class SupportMail
{
    public const string FallbackCodeKey = "KeyPromocode";

    const int BUILD_CODE = 140502;

    /// <summary>A copy of the game that names no support address has nobody to write to, so it offers no mail.</summary>
    public static bool IsOffered => !string.IsNullOrWhiteSpace(Addresses.Current.SupportMail);

    public static void Open() => Outside.Links.Open(LinkTo(Addresses.Current.SupportMail));

    public static string LinkTo(string address)
    {
        IAPControler.instance.GetTypeCustomer();
        IDevice device = Outside.Device;
        if (device.UniqueId == "" && !Prefs.HasKey(FallbackCodeKey))
            Prefs.SetString(FallbackCodeKey, $"AD{CodeGroup()}-{CodeGroup()}-{CodeGroup()}");

        string body = " \n \n please tell us what we can improve in the game? \n \n " +
            $"Sent from {device.Platform} : {device.Type}-{device.Name}-{device.Model}-{device.OperatingSystem} " +
            $"{Prefs.GetString("TypeCustomer")}- Version : {App.Version}({BUILD_CODE})   Highest level:{Prefs.GetInt("Levels")}" +
            $" idDevice: {DataLoginUtils.GetDeviceID()} UserId: {DataLoginUtils.SyncUserId}";
        return $"mailto:{address}?subject={Utils.EscapeURL("Feedback Brasko")}&body={Utils.EscapeURL(body)}";
    }

    static int CodeGroup() => Rng.Range(1, 1_000_000);
}
