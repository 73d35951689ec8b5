/*
 * Shows the coins, gems and completed levels of the record last loaded, and applies it only after
 * a second question. The load button gives way to a yes/no row, and yes hands over to
 * PlayerGameData.SetGameData, which applies the record or puts the choice to a player with a
 * server account.
 */
namespace Brasko.Game.Online;

/// <summary>Shows the cloud's record and offers to load it.</summary>
public sealed class PopupCloudSynData : Popup
{
    Node offer = null!, confirmation = null!;

    protected override Node Content()
    {
        // With no record loaded, an empty one shows zeros.
        var record = AdsController.cloud_playerGameData ?? new();
        return Panel("online.cloud_title", 640,
            new Image("online/Cloud"),
            new Row(gap: 36, new Amount(Icons.Coin, record.totalPlayerCoins), new Amount(Icons.Gem, record.totalPlayerGems),
                new Amount(Icons.Map, record.completedLevels)),
            new Bar(460, Tone.Green).Showing(record.completedLevels, Restaurant.IceCream.LastLevel),
            offer = Buttons.Green("online.cloud_load", ShowConfirm).Named("Load"),
            confirmation = new Column(gap: 12, Labels.Body("online.cloud_confirm", 540),
                new Row(gap: 20, Buttons.Blue("ui.no", Dismiss), Buttons.Green("ui.yes", ClickOk))).Hidden());
    }

    public void ShowConfirm()
    {
        offer.Hide();
        confirmation.Show();
    }

    public void ClickOk()
    {
        Prefs.SetInt(GPGS_CloudSave.CloudCheckedKey, 1);
        // Must come before the check for UIChooseProfileData, which this call may bring up.
        PlayerGameData.SetGameData();
        Node.Destroy();

        // A player with an account has just been given the profile choice, which a scene change would take away.
        if (UIChooseProfileData.Instance is null) Scenes.Load(GameScenes.Map);
    }

    protected override void OnClosed()
    {
        // While the settings are running, closing this popup leaves the tutorial alone.
        if (SettingControler.intance is not { IsRunning: true }) LoadData.instance?.CheckTutorial();
    }
}
