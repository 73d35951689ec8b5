namespace Brasko.Game.UI;

/// <summary>The mixer that the named effects pass through. It outlives scenes, and the latest one counts.</summary>
public sealed class Immortal : Component
{
    // Decibels.
    const float mute = -80, unmute = 0;

    public static Immortal? instance { get => field.IfAlive(); private set; }

    public void MuteSound() => SetLevel(mute);
    public void UnmuteSound() => SetLevel(unmute);

    protected override void OnEnable()
    {
        UnmuteSound();
        instance = this;
        Scenes.KeepAcrossScenes(Node);
    }

    static void SetLevel(float decibels) => SoundManager.instance.audio.Gain = MathF.Pow(10, decibels / 20);
}
