namespace Brasko.Game.UI;

/// <summary>A kitchen's music channel, which also plays the win and lose jingles.</summary>
public sealed class BackgroudMusic : Component
{
    const string EnabledKey = "enableSound";

    public static bool isEnableSound = true;

    public static BackgroudMusic? Intance { get => field.IfAlive(); private set; }

    public AudioSource audioSouce { get; } = new() { Loop = true };

    /// <summary>Further channels of the scene that follow the effect slider.</summary>
    public List<AudioSource> audios { get; } = [];

    public void PauseMusic() => audioSouce.Pause();

    public void PlayMusic()
    {
        audioSouce.Resume();

        // A jingle that has ended stays silent.
        if (audioSouce is { IsPlaying: false, Loop: true }) audioSouce.Play();
    }

    public void Sound_GameWin() => PlayJingle("sounds/sound_gamewin");
    public void Sound_GameLose() => PlayJingle("sounds/sound_gamelose");

    public void ClickSound()
    {
        Prefs.SetInt(EnabledKey, isEnableSound ? 0 : 1);
        FollowSwitch();
    }

    protected override void Build() => Node.Attach(audioSouce);

    protected override void OnCreate()
    {
        if (Intance is null) Intance = this;
        else Node.Destroy();
    }

    protected override void OnFirstFrame() => Run(StartMusic());

    // The scene's popups and tutorials all open in its first frame; their clicks are kept quiet.
    IEnumerable<Wait> StartMusic()
    {
        SettingSoundMusic.volumSound = 0;
        yield return Wait.EndOfFrame;
        SettingSoundMusic.volumSound = SettingSoundMusic.SavedSound;
        audioSouce.Clip = Assets.Clip($"music/{Tune()}");
        audioSouce.Volume = SettingSoundMusic.SavedMusic;
        FollowSwitch();
    }

    static string Tune() =>
        Restaurant.All.FirstOrDefault(restaurant => restaurant.KitchenScene == Scenes.CurrentIndex) is { } kitchen
        && GameSetting.Num_Levels > Restaurant.Burger.LastLevel
            ? kitchen.Music
            : Restaurant.Burger.Music;

    void FollowSwitch()
    {
        isEnableSound = Prefs.GetInt(EnabledKey, 1) == 1;
        if (isEnableSound) PlayMusic();
        else PauseMusic();
    }

    void PlayJingle(string clip) => audioSouce.Play(Assets.Clip(clip), SettingSoundMusic.volumSound);
}
