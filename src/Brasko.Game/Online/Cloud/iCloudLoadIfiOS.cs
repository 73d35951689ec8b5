namespace Brasko.Game.Online;

/// <summary>A scene's handle on the cloud's key-value copy of the profile.</summary>
public sealed class iCloudLoadIfiOS : Component
{
    public static void LoadData() => PlayerGameData.LoadSave();

    protected override void OnFirstFrame() => Node.Hide();
}
