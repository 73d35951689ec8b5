namespace Brasko.Game.UI;

/// <summary>The volumes that every sound player reads, and one row of the settings that changes one of them.</summary>
public sealed class SettingSoundMusic : Component
{
    const float MusicShareAtStart = 0.7f;

    public static float volumSound = SavedSound;

    /// <summary>The effect volume for the cooking stations, which the silence of a scene's first frame leaves alone.</summary>
    public static float volumSoundMax = SavedSound;

    /// <summary>For the music of the map, the upgrade scenes and the wheel.</summary>
    public static float volumMusic = MusicShareAtStart * SavedMusic;

    public static float SavedSound => Prefs.GetFloat(GameConstan.valeSound, 1);
    public static float SavedMusic => Prefs.GetFloat(GameConstan.valeMusic, 1);
}
