namespace Brasko.Game.Online;

/// <summary>Two profiles side by side. The only way out is to keep one.</summary>
/// <param name="choseOther">Runs at once, with true when the player gave up this device's profile.</param>
public sealed class UIChooseProfileData(BasicData localData, BasicData otherData, Action<bool> choseOther) : Popup
{
    public static UIChooseProfileData? Instance { get => field.IfAlive(); private set; }

    protected override Node Content() => PanelWithoutClose("online.choose_title", 900,
        Labels.Body("online.choose_about", 800, height: 36),
        new Row(gap: 24,
            new ChooseProfileItem("online.this_device", "online/Device", localData, () => Choose(false)).Named("Local"),
            new ChooseProfileItem("online.saved_online", "online/Cloud", otherData, () => Choose(true)).Named("Server")),
        Labels.Heading(Phrase.Plain($"UserId :{DataLoginUtils.SyncUserId}"), 18).Tinted(Palette.Muted));

    protected override void OnOpen() => Instance = this;

    protected override void OnClosing() => Instance = null;

    void Choose(bool other)
    {
        Close();
        choseOther(other);
    }
}
