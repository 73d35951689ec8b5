namespace Brasko.Game.Online;

/// <summary>The map's one invitation to connect an account.</summary>
public sealed class PopupFaceBook : AccountPopup
{
    public const string OfferedKey = "TutorialConnectFB";

    protected override string Invitation => "online.connect_title";

    protected override bool KeptWhenClosed => true;

    protected override void OnClosed()
    {
        if (LoadData.fromUgrade) LoadData.instance?.CallLevelScreen();
    }
}
