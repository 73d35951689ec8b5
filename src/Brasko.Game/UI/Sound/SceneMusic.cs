namespace Brasko.Game.UI;

/// <summary>The music of whichever scene is open.</summary>
static class SceneMusic
{
    public static void Pause()
    {
        if (MapController.instance is { } map) map.PauseMusic();
        else if (UpgradeManage.intance is { } upgrades) upgrades.OnPauseUpgradeBGSound();
        else BackgroudMusic.Intance?.PauseMusic();
    }

    /// <summary>A kitchen's music comes back when its level goes on.</summary>
    public static void ResumeOutsideKitchens()
    {
        if (MapController.instance is { } map) map.audioMap.Resume();
        else UpgradeManage.intance?.OnPlayUpgradeBGSound();
    }

    public static void SetVolume(float volume)
    {
        MapController.instance?.audioMap.Volume = volume;
        BackgroudMusic.Intance?.audioSouce.Volume = volume;
    }
}
