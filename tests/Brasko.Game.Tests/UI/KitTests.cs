/*
 * Tries the shared UI pieces on an otherwise empty canvas: the lesson overlay, buttons, popping
 * nodes and timed removers. Each test adds nodes, moves time on with Wait or Step and sends input
 * through the driver or Input, then checks counters and node state. Wait goes on running frames
 * while Time.Scale is 0, which shows whether a piece follows game time or its own clock.
 */
namespace Brasko.Game.Tests;

public class KitTests
{
    [Fact]
    public void A_lesson_lets_only_its_target_be_tapped_and_follows_it() => Game.Run(game =>
    {
        Node grill = Scenes.Canvas.Add(Buttons.Square(Icons.Flame, null).At(-200, -200));
        Scenes.Canvas.Add(Buttons.Square(Icons.Trash, null).At(200, -200));
        TutorialOverlay lesson = Scenes.Canvas.Spawn(new TutorialOverlay());
        lesson.Point(grill, "TipText4");
        // Moved after Point, so the lit window has to follow; the Step gives it a frame to do so.
        grill.At(0, 100);
        game.Step();
        Assert.Equal((true, false), (game.CanTap("Flame"), game.CanTap("Trash")));

        // Explain blocks even its target. The tap goes to the Spotlight, which runs the callback,
        // here Hide, and frees both buttons.
        lesson.Explain(grill, "TipText4", lesson.Hide);
        Assert.False(game.CanTap("Flame"));
        game.Tap("Spotlight");
        Assert.True(game.CanTap("Trash"));
    });

    [Fact]
    public void A_sentence_that_opens_amid_quick_taps_waits_a_moment_before_a_tap_dismisses_it() => Game.Run(game =>
    {
        int taps = 0, dismissed = 0;
        Scenes.Canvas.Add(Buttons.Square(Icons.Flame, () => taps++).At(-200, -200));
        TutorialOverlay lesson = Scenes.Canvas.Spawn(new TutorialOverlay());
        game.Tap("Flame");
        lesson.Explain(null, "TipText4", () => dismissed++);
        // Taps at 0 and 0.2 seconds come too soon after the press on Flame; the one after 0.3
        // more, at 0.5 seconds, counts.
        game.Tap("Spotlight").Wait(0.2f).Tap("Spotlight");
        Assert.Equal((1, 0), (taps, dismissed));

        game.Wait(0.3f).Tap("Spotlight");
        Assert.Equal(1, dismissed);

        // Long after the last press, the first tap is read as meant for the sentence.
        game.Wait(1);
        lesson.Explain(null, "TipText4", () => dismissed++);
        game.Tap("Spotlight");
        Assert.Equal(2, dismissed);
    });

    [Fact]
    public void A_held_button_squashes_while_paused_yet_still_clicks_at_its_edge() => Game.Run(game =>
    {
        Time.Scale = 0;
        int clicks = 0;
        KitButton button = Scenes.Canvas.Add(Buttons.Green("ui.ok", () => clicks++));
        // Two units inside the right edge. At 0.75 scale the drawn face no longer reaches the
        // pointer, so the click proves that the hit area does not shrink with it.
        Input.ReportMove(new Vector2(button.Width / 2 - 2, 0));
        Input.ReportDown();
        game.Wait(0.7f);
        Assert.Equal(0.75f, button.Face.Scale.X);

        Input.ReportUp();
        game.Wait(0.7f);
        Assert.Equal((1, 1), (clicks, button.Face.Scale.X));
        Assert.Equal(["sounds/sound_button_click"], game.Sounds);
    });

    [Fact]
    public void A_press_on_a_popping_node_leaves_other_tweens_running() => Game.Run(game =>
    {
        Node spark = Scenes.Canvas.Add(new Node().With(new DestroyObjectByTime(2)));
        Node star = Scenes.Canvas.Add(new Image(Icons.Star).With(new AnimationTest()));
        // The press comes at 1 second and the check at 2.2, just past the spark's 2: it is gone
        // only if its timer outlived the press.
        game.Wait(1).Tap(star).Wait(1.2f);
        Assert.True(spark.IsDestroyed);
    });

    [Theory]
    [InlineData(nameof(DestroyEffectBuy), true, true)]
    [InlineData(nameof(DestroyObjectByTime), true, true)]
    [InlineData(nameof(DeActiveByTime), true, false)]
    [InlineData(nameof(SelfDestroy), false, true)]
    [InlineData(nameof(TimerLife), false, true)]
    [InlineData(nameof(StopEffect), false, false)]
    public void Timed_removers_keep_their_own_clock(string kind, bool goesWhilePaused, bool destroys) => Game.Run(game =>
    {
        TimedRemoval[] all =
        [
            new DestroyEffectBuy(), new DestroyObjectByTime(1), new DeActiveByTime(1),
            new SelfDestroy(1), new TimerLife(1), new StopEffect(),
        ];
        // Picks the remover by type name, as attributes can't hold instances; the others are never
        // attached.
        Node effect = Scenes.Canvas.Add(new Node().With(all.Single(remover => remover.GetType().Name == kind)));
        Time.Scale = 0;
        // Long enough for removers that run during a pause. Those on game time get their turn in
        // the 1.3 seconds after the scale returns to 1.
        game.Wait(2.2f);
        Assert.Equal(goesWhilePaused, !effect.ActiveInTree);

        Time.Scale = 1;
        game.Wait(1.3f);
        // Both outcomes leave the node inactive; IsDestroyed tells removal from mere hiding.
        Assert.Equal((false, destroys), (effect.ActiveInTree, effect.IsDestroyed));
    });
}
