/*
 * Tests that sounds stop and resume without a click, by pulling frames from the mixer by hand and
 * comparing the X channel of neighbouring ones. Each mix carries on where the last ended, so the
 * order of calls is the passage of time.
 */
namespace Brasko.Engine.Tests;

public class AudioTests : EngineTest
{
    const int Frames = Audio.SampleRate / 10;

    [Theory]
    [InlineData("pause")]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("cut")]
    [InlineData("hide")]
    public void A_sound_that_is_cut_off_mid_swing_glides_out_without_a_click(string cut)
    {
        var node = new Node("Speaker");
        Scenes.Canvas.Add(node);
        AudioSource source = node.Attach(new AudioSource());
        source.Play("music/soundBurger", 1, loop: true);
        float last;
        // Steps one frame at a time to a point at least 0.1 from silence, where a sudden stop
        // would be a jump.
        do last = Mix(1)[0].X;
        while (Math.Abs(last) < 0.1f);

        Action act = cut switch
        {
            "pause" => source.Pause,
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            "cut" => () => source.Play("sounds/sound_button_click", 1),
            _ => node.Hide,
        };
        act();
        Vector2[] after = Mix();

        // From 0.12, say, the next frame may differ by at most 0.04.
        Assert.InRange(Math.Abs(after[0].X - last), 0, Math.Abs(last) / 3);
        // Silence is due after a hundredth of a second, except where a new sound has taken over.
        if (cut != "cut") Assert.Equal(0, after.Skip(Audio.SampleRate / 100).Max(frame => Math.Abs(frame.X)));
    }

    [Fact]
    public void A_paused_sound_glides_back_in_where_it_stopped()
    {
        var source = new AudioSource();
        source.Play("music/soundBurger", 1, loop: true);
        Vector2[] before = Mix();
        source.Pause();
        // Lets the fade out finish before resuming.
        Mix();
        source.Resume();
        Vector2[] after = Mix();

        Assert.Equal(0, after[0].X, 0.01f);
        Assert.InRange(SteepestStep(after), 0, SteepestStep(before) * 1.1f);
        Assert.True(after.Max(frame => Math.Abs(frame.X)) > 0.05f);
    }

    static Vector2[] Mix(int frames = Frames)
    {
        var mix = new Vector2[frames];
        Audio.Mix(mix);
        return mix;
    }

    static float SteepestStep(Vector2[] mix)
    {
        float steepest = 0;
        for (int i = 1; i < mix.Length; i++) steepest = Math.Max(steepest, Math.Abs(mix[i].X - mix[i - 1].X));
        return steepest;
    }
}
