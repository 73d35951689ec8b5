namespace Brasko.Game.Online;

/// <summary>The map's one invitation to connect an account.</summary>
public sealed class PopupFaceBook : AccountPopup
{
    public const string OfferedKey = "TutorialConnectFB";

    protected override string Invitation => "online.connect_title";

    protected override bool KeptWhenClosed => true;

    /// <summary>Pays the login gift to a player whom no login has paid yet.</summary>
    public void CheckShowReward()
    {
        if (Prefs.HasKey(GameConstan.isReward5GemFB)) return;
        DataSyncUtils.SetInt(GameConstan.isReward5GemFB, 1);
        ShowGift();
    }

    protected override void OnClosed()
    {
        if (LoadData.fromUgrade) LoadData.instance?.CallLevelScreen();
    }
}
