/*
 * Checks when delayed calls, tweens, routines and background work run, on a clock that the tests
 * advance by hand. Step runs one frame and Pass runs the frames of a span of seconds, at sixty a
 * second unless told otherwise. Work is started on one owner component or on nodes of the test's
 * own, and callbacks leave words in a list that Expect compares and empties. The later tests count
 * the frames in which a property changed, to tell motions shown at every step from those shown
 * only now and then.
 */
namespace Brasko.Engine.Tests;

public class TimeTests : EngineTest
{
    /// <summary>
    /// Its own update does nothing; it is there to own the calls and tweens, and is added to the
    /// canvas before each test.
    /// </summary>
    readonly Ticker owner = new(() => { });

    public TimeTests() => Scenes.Canvas.Add(owner);

    [Fact]
    public void A_delay_of_zero_waits_for_a_frame_and_cancelling_takes_every_copy()
    {
        Action twice = Call("twice");
        // The outer call runs in the first Step and the inner one has to wait for the next frame,
        // so the list is still empty after that Step.
        owner.After(0, () => owner.After(0, Call("nested")));
        owner.After(0.1f, twice);
        owner.After(0.2f, twice);
        // One delegate was queued twice, for 0.1 and 0.2 seconds, and a single Cancel removes
        // both.
        owner.Cancel(twice);
        Step();
        Expect("");
        Pass(1);
        Expect("nested");
    }

    [Fact]
    public void Work_beside_the_frames_lets_them_go_on_and_answers_on_the_main_thread_in_a_later_frame()
    {
        using var release = new ManualResetEventSlim();
        int mainThread = Environment.CurrentManagedThreadId, answeredOn = 0;
        // The work blocks until released; Wait gives false after ten seconds, so a failing test
        // ends instead of hanging.
        Background.Run(() => release.Wait(TimeSpan.FromSeconds(10)), finished =>
        {
            Calls.Add(finished ? "finished" : "timed out");
            answeredOn = Environment.CurrentManagedThreadId;
        });
        owner.After(0, Call("frame"));
        Pass(0.5f);
        Expect("frame");

        release.Set();
        // The work is over after this, but its answer waits for a frame, which is why nothing is
        // recorded until the Step below.
        Background.AwaitIdle();
        Expect("");
        Step();
        Expect("finished");
        Assert.Equal(mainThread, answeredOn);
    }

    [Theory]
    [InlineData(false, "tween call")]
    [InlineData(true, "")]
    public void Calls_and_tweens_outlast_hiding_but_not_destruction_and_routines_outlast_neither(bool destroy, string expected)
    {
        // The tween ends at 0.3 seconds and the call is due at 0.5, hence the order "tween call".
        // The routine would record at 0.1, ahead of both, if it outlasted the hiding.
        owner.After(0.5f, Call("call"));
        owner.MoveTo(5, 5, 0.3f).OnComplete(Call("tween"));
        owner.Run(Later());
        if (destroy) owner.Node.Destroy();
        else owner.Node.Hide();
        Pass(1);
        Expect(expected);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            Calls.Add("routine");
        }
    }

    [Fact]
    public void Only_unscaled_work_goes_on_at_time_scale_zero()
    {
        Time.Scale = 0;
        owner.After(0.1f, Call("call"));
        owner.Hold(0.1f).OnComplete(Call("scaled"));
        // Unscaled is called on the last link yet must hold for the whole chain: at scale zero a
        // scaled first hold would never end, and the second would never begin.
        owner.Hold(0.1f).Then().Hold(0.1f).Unscaled().OnComplete(Call("unscaled"));
        App.NextFrame(Call("posted"));
        Pass(1);
        Expect("posted unscaled");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_frame_rate_changes_nothing(int framesPerSecond)
    {
        int ticks = 0, spawns = 0;
        void Spawn()
        {
            spawns++;
            owner.After(0.11f, Spawn);
        }
        owner.Every(1, 1, () => ticks++);
        Spawn();
        owner.MoveXTo(100, 0.35f).Eased(Ease.Linear).Yoyo();
        Pass(10, framesPerSecond);
        // Lateness must not add up. Ten seconds hold 90 delays of 0.11, and with the first direct
        // call that makes 91 spawns; counted from the frame that ran the last one, a delay at 30
        // frames a second would take four frames and give only 76. The yoyo has done 28 legs of
        // 0.35 seconds, or 9.8, and is 0.2 / 0.35 of the way into a forward leg: 57.1.
        Assert.Equal((10, 91, 57), (ticks, spawns, (int)owner.Node.X));
    }

    [Fact]
    public void A_long_stall_counts_as_a_third_of_a_second()
    {
        App.Step(30);
        Assert.Equal(1f / 3, Time.Delta);
    }

    [Fact]
    public void The_later_tween_wins_and_killing_completes_only_when_asked()
    {
        owner.MoveXTo(100, 1).OnComplete(Call("dropped"));
        // A second tween of the same property replaces the first, whose completion is then never
        // called.
        owner.MoveXTo(-100, 1);
        Pass(0.5f);
        Assert.True(owner.Node.X < 0);
        owner.Node.KillTweens();

        owner.ScaleTo(2, 1).OnComplete(Call("first")).Then().ScaleTo(3, 1).OnComplete(Call("second"));
        // Completing covers the chained tween that has not begun: the scale ends at 3, and both
        // completions are called in order.
        owner.Node.KillTweens(complete: true);
        Pass(1);
        Expect("first second");
        Assert.Equal((new Vector2(3), false), (owner.Node.Scale, owner.Node.IsTweening));
    }

    [Fact]
    public void An_endless_slow_sway_shows_only_the_steps_that_can_be_seen_and_other_motions_every_step()
    {
        // A 100-unit square swaying by two degrees each way: its corners move about a tenth of a unit a frame at most.
        Node sway = Scenes.Canvas.Add(new Node().Sized(100, 100)), spin = Scenes.Canvas.Add(new Node().Sized(100, 100)),
            fade = Scenes.Canvas.Add(new Node().Sized(100, 100));
        sway.Rotated(-2).RotateTo(2, 2).Eased(Ease.InOutSine).Yoyo();
        spin.RotateTo(4, 4).Eased(Ease.Linear);
        fade.FadeTo(0.5f, 2).Yoyo();
        (int Sway, int Spin, int Fade) changes = default;
        float largestStep = 0;
        // One frame short of four seconds, that is, of the end of the sway's second leg.
        for (int frame = 0; frame < 4 * 60 - 1; frame++)
        {
            (float rotation, float turned, float alpha) = (sway.Rotation, spin.Rotation, fade.Alpha);
            Step();
            changes.Sway += sway.Rotation != rotation ? 1 : 0;
            changes.Spin += spin.Rotation != turned ? 1 : 0;
            changes.Fade += fade.Alpha != alpha ? 1 : 0;
            // A corner lies about 71 units from the centre of the square, so this is the length of
            // its arc in units for the change in degrees.
            largestStep = Math.Max(largestStep, 71 * MathF.Abs(sway.Rotation - rotation) * MathF.PI / 180);
        }
        Assert.InRange(changes.Sway, 10, 60);
        // The spin is slower than the sway, a sixtieth of a degree a frame, but it ends, and the
        // fade does not turn: neither skips a step.
        Assert.Equal((239, 239), (changes.Spin, changes.Fade));
        Assert.InRange(largestStep, 0.2f, Tween.Stillness + 0.1f);

        // Each leg's end is shown, and held while the next leg starts slowly from it.
        Pass(3 / 60f);
        Assert.Equal(-2, sway.Rotation, 0.001f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Endless_turning_rays_change_the_picture_at_most_thirty_times_a_second_at_any_frame_rate(int framesASecond)
    {
        // As the wheel's rays: a large picture that turns a full circle in 24 seconds, and a plain one beside it.
        Image rays = Scenes.Canvas.Add(new Image().Sized(1100, 1100).Restless()), plain = Scenes.Canvas.Add(new Image().Sized(1100, 1100));
        foreach (Image turning in (Image[])[rays, plain]) turning.RotateTo(-360, 24).Eased(Ease.Linear).Loop();
        (int Rays, int Plain) changes = default;
        for (int frame = 0; frame < 2 * framesASecond; frame++)
        {
            (float before, float plainBefore) = (rays.Rotation, plain.Rotation);
            App.Step(1f / framesASecond);
            changes.Rays += rays.Rotation != before ? 1 : 0;
            changes.Plain += plain.Rotation != plainBefore ? 1 : 0;
        }
        // At the three rates the lower bound is 56. The upper one is thirty changes a second for
        // two seconds, and one more for where the count starts.
        Assert.InRange(changes.Rays, Math.Min(2 * framesASecond, 58) - 2, 61);
        Assert.Equal(2 * framesASecond, changes.Plain);
        // The rays show fewer steps but lose no time: at 15 degrees a second, a thirtieth of a
        // second leaves them half a degree behind.
        Assert.InRange(rays.Rotation, plain.Rotation - 1, plain.Rotation + 1);
    }

    /// <summary>
    /// Under a backdrop the decoration rests: an endless turn and an endless count in a subdued layer change a few times a
    /// second, and keep time, while the same beside it change in every frame; once the layer is no longer
    /// subdued they move in every frame again. What is not endless goes on as ever.
    /// </summary>
    [Fact]
    public void Endless_decoration_in_a_subdued_layer_changes_a_few_times_a_second_and_keeps_time()
    {
        Node under = Scenes.Canvas.Add(new Node("Under")), beside = Scenes.Canvas.Add(new Node("Beside"));
        Image Turning(Node layer) => layer.Add(new Image().Sized(200, 200).Set(image => image.RotateTo(-360, 24).Eased(Ease.Linear).Loop()));
        Image Counting(Node layer)
        {
            Image ripple = layer.Add(new Image().Sized(100, 100));
            ripple.Count(0, 1, 1.4f, t => ripple.Faded(1 - t)).Loop();
            return ripple;
        }
        (Image turn, Image count) = (Turning(under), Counting(under));
        (Image plainTurn, Image plainCount) = (Turning(beside), Counting(beside));
        Image once = under.Add(new Image().Sized(10, 10));
        once.MoveTo(new Vector2(100, 0), 1).Eased(Ease.Linear);
        // Set after the tweens have started, so it has to take effect on those already running.
        under.IsSubdued = true;

        (int Turn, int Count, int PlainTurn, int PlainCount, int Once) changes = default;
        for (int frame = 0; frame < 120; frame++)
        {
            (float turned, float faded, float plainTurned, float plainFaded, float at) =
                (turn.Rotation, count.Alpha, plainTurn.Rotation, plainCount.Alpha, once.X);
            Step();
            changes = (changes.Turn + (turn.Rotation != turned ? 1 : 0), changes.Count + (count.Alpha != faded ? 1 : 0),
                changes.PlainTurn + (plainTurn.Rotation != plainTurned ? 1 : 0),
                changes.PlainCount + (plainCount.Alpha != plainFaded ? 1 : 0), changes.Once + (once.X != at ? 1 : 0));
        }
        // About eight changes a second over two seconds.
        Assert.InRange(changes.Turn, 14, 17);
        Assert.InRange(changes.Count, 14, 18);
        // Beside, the square's corners turn 0.6 units a frame: each step shown has moved them by a pixel.
        Assert.InRange(changes.PlainTurn, 58, 62);
        Assert.Equal(120, changes.PlainCount);
        // This move ends after one second, so it changes in about 60 of the 120 frames although
        // its layer is subdued.
        Assert.InRange(changes.Once, 59, 61);
        Assert.Equal(100, once.X);
        // At 15 degrees a second, an eighth of a second between changes leaves the turn about two
        // degrees behind.
        Assert.InRange(turn.Rotation, plainTurn.Rotation - 3, plainTurn.Rotation + 3);

        under.IsSubdued = false;
        float last = turn.Rotation;
        Step();
        Assert.NotEqual(last, turn.Rotation);
    }
}
