namespace Brasko.Game.UI;

/// <summary>The volumes that every sound player reads, and the row of the settings that changes one of them.</summary>
public sealed class SettingSoundMusic(bool isMusic) : Component
{
    const float MusicShareAtStart = 0.7f, Step = 0.1f;

    public static float volumSound = SavedSound;

    /// <summary>The effect volume for the cooking stations, which the silence of a scene's first frame leaves alone.</summary>
    public static float volumSoundMax = SavedSound;

    /// <summary>For the music of the map, the upgrade scenes and the wheel.</summary>
    public static float volumMusic = MusicShareAtStart * SavedMusic;

    readonly Slider slider = Ui.Slider(210);
    ToneButton switchOff = null!, switchOn = null!;

    public static float SavedSound => Prefs.GetFloat(GameConstan.valeSound, 1);
    public static float SavedMusic => Prefs.GetFloat(GameConstan.valeMusic, 1);

    public static void SliderSound(float volume)
    {
        volumSound = volumSoundMax = volume;
        foreach (AudioSource source in BackgroudMusic.Intance?.audios ?? []) source.IfAlive()?.Volume = volume;
        Prefs.SetFloat(GameConstan.valeSound, volume);
    }

    public static void SliderMusic(float volume)
    {
        volumMusic = volume;
        SceneMusic.SetVolume(volume);
        Prefs.SetFloat(GameConstan.valeMusic, volume);
    }

    protected override void Build()
    {
        switchOff = Buttons.Green("835", () => slider.Value = 0, 160, 62, isMusic ? Icons.Music : Icons.Sound).Named("TurnOff");
        switchOn = Buttons.Red("836", TurnOn, 160, 62, isMusic ? Icons.MusicOff : Icons.SoundOff).Named("TurnOn");
        Row row = Node.Add(new Row(gap: 10,
            Labels.Heading(isMusic ? "ui.music" : "ui.sound", 26, 130).Aligned(TextAlign.Left),
            Buttons.Square(Icons.Minus, () => Nudge(-Step), size: 56),
            Ui.Space(256, 56, slider),
            Buttons.Square(Icons.Plus, () => Nudge(Step), size: 56),
            Ui.Space(160, 62, switchOff, switchOn)));
        Node.Named(isMusic ? "SliderMusic" : "SliderSound").Sized(row.Size);
    }

    protected override void OnEnable()
    {
        slider.Value = isMusic ? SavedMusic : SavedSound;
        slider.Changed += Change;
        ShowSwitch();
    }

    protected override void OnDisable() => slider.Changed -= Change;

    // Rounded, so that ten steps down end in silence and not just above it.
    void Nudge(float by) => slider.Value = MathF.Round(slider.Value + by, 3);

    // The button's own click came while the effects were still off.
    void TurnOn()
    {
        slider.Value = 1;
        SoundManager.instance.SoundButtonClick();
    }

    void Change(float volume)
    {
        if (isMusic) SliderMusic(volume);
        else SliderSound(volume);
        ShowSwitch();
    }

    void ShowSwitch()
    {
        switchOff.SetActive(slider.Value > 0);
        switchOn.SetActive(slider.Value == 0);
    }
}
